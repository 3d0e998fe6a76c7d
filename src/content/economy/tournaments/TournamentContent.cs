/*
 * Register puts the flags, the bots' names and the round panel into the catalogue, and Controller
 * describes the two cups that can be played. Controller loads the names by the address that
 * Register adds, so registration has to come first.
 */
using Brenvik;
using Brenvik.Tournaments.Data;
using Brenvik.Tournaments.Impl;

namespace Torvenna.Content;

/// <summary>The flags, the bots' names, two tournaments of bots and the panel that shows a round.</summary>
public static class TournamentContent
{
    public const string BotNames = "Tournaments/BotNames";
    public const string WeeklyCup = "weekly_cup";
    public const string GrandRegatta = "grand_regatta";

    public static void Register(Catalog catalog)
    {
        catalog.Add(Flags.Address, Flags.Build);
        catalog.Add(BotNames, () => new TextAsset("Bot names", EmbeddedText(BotNames)));
        catalog.AddTemplate(RoundPanel.Address, RoundPanel.Build);
    }

    /// <summary>The tournaments that a screen can start.</summary>
    public static FakeTournamentController Controller() =>
        new()
        {
            _fakeNamesList = Assets.Load<TextAsset>(BotNames),
            _tournaments =
            [
                new()
                {
                    // Both player totals are powers of two, so a bracket halves evenly down to one
                    // winner: 8, 4, 2, 1.
                    _id = WeeklyCup,
                    _totalPlayers = 8,
                    startBotFakeScore = 1000,
                },
                new()
                {
                    _id = GrandRegatta,
                    _totalPlayers = 16,
                    startBotFakeScore = 1500,
                },
            ],
        };

    /// <summary>
    /// The address doubles as the name of the resource embedded in this assembly, so the two must
    /// match exactly.
    /// </summary>
    private static string EmbeddedText(string address)
    {
        // A name that isn't found gives null here, and the StreamReader below then throws.
        using var stream = typeof(TournamentContent).Assembly.GetManifestResourceStream(address)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
