using System.CommandLine;
using Torvenna.Content;
using Torvenna.Desktop;

namespace Torvenna.Playtest;

/// <summary>
/// "play": the shipped game in its window, as a player starts it, except that the scripted player fights the levels.
/// Everything else comes from the window, and <see cref="Questions"/> tells a test where to click.
/// </summary>
public static class PlayCommand
{
    /// <summary>Begins every answer to a question, which no line of the log does.</summary>
    public const string AnswerMark = "answer: ";

    internal static Command Create()
    {
        var command = new Command(
            "play",
            "Open the game as it ships; the scripted player fights each level once its gate is opened, and lines on "
                + "standard input ('where TEXT', 'shows TEXT', 'state') are answered on standard output."
        );
        var launchOptions = command.AddLaunchOptions();
        command.SetAction(given =>
            DesktopHost.Run(
                "Torvenna",
                launchOptions(given),
                host =>
                {
                    var hand = new FightingHand();
                    var questions = new Questions(host.Window, hand);
                    questions.Listen();
                    host.Play(
                        GameContent.Catalog(),
                        beforeEachStep: () =>
                        {
                            questions.Answer();
                            hand.Act();
                        }
                    );
                }
            )
        );
        return command;
    }
}
