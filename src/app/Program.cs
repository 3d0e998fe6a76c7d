using System.CommandLine;
using Torvenna.Content;
using Torvenna.Desktop;

var level = CommandLine.Parsed<int>(
    "--level",
    "N",
    "The level to start at, counted from 1.",
    "a level's number, counted from 1",
    text => CommandLine.WholeNumber(text) is >= 1 and var number ? number : null
);
var command = new RootCommand("Torvenna, a naval arcade game.") { level };
var launchOptions = command.AddLaunchOptions();

command.SetAction(given =>
    DesktopHost.Run(
        "Torvenna",
        launchOptions(given),
        host => host.Play(GameContent.Catalog(firstLevel: (given.GetValue(level) ?? 1) - 1))
    )
);
return command.Run(args);
