/*
 * Reads the command line and runs the desktop host with a catalog that opens at the chosen level.
 */
using System.CommandLine;
using Torvenna.Content;
using Torvenna.Desktop;

var levels = LevelContent.LevelCount;
var level = CommandLine.Parsed<int>(
    "--level",
    "N",
    "The level to start at, counted from 1.",
    $"a level's number, from 1 to {levels}",
    text => CommandLine.WholeNumber(text) is >= 1 and var number && number <= levels ? number : null
);
var command = new RootCommand("Torvenna, a naval arcade game.") { level };
var launchOptions = command.AddLaunchOptions();

// The option counts from 1 and the catalog from 0: "--level 3" gives index 2, and no option gives
// 0.
command.SetAction(given =>
    DesktopHost.Run(
        "Torvenna",
        launchOptions(given),
        host => host.Play(GameContent.Catalog(firstLevel: (given.GetValue(level) ?? 1) - 1))
    )
);
return command.Run(args);
