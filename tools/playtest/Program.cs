/*
 * Hands the arguments to the subcommand they name and returns the result of that run as the exit
 * code.
 */
using System.CommandLine;
using Torvenna.Desktop;
using Torvenna.Playtest;

return new RootCommand("Drives the game and the samples by script, through the real renderer.")
{
    LevelsCommand.Create(),
    LookCommand.Create(),
    SaverCommand.Create(),
    ListenCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    PlayCommand.Create(),
}.Run(args);
