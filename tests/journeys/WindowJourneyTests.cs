/*
 * Runs two processes one after the other on the same scratch folder and compares the state of the
 * second with the last one of the first. The game runs in its own time, so waits on its reported
 * state or on a text stand between the steps whose results matter.
 */
using Torvenna.Playtest;
using Torvenna.Tests.App;

namespace Torvenna.Tests.Journeys;

/// <summary>
/// The first start's journey in the real window of a process of its own, by clicks and keys sent to that window alone;
/// only the fight is the scripted player's.
/// </summary>
[Lengthy]
public sealed class WindowJourneyTests : VirtualScreenTests
{
    /// <summary>The scripted player wins in about half a minute of game time, which a loaded machine stretches.</summary>
    private static readonly TimeSpan FightPatience = TimeSpan.FromMinutes(4);

    [Fact]
    public void A_player_wins_spends_a_visit_in_the_port_quits_and_finds_it_all_kept_at_the_next_start()
    {
        PlayState kept;
        // The block disposes of the first game before the second starts on the same folder.
        using (var game = Start())
        {
            Assert.True(game.Await(state => state.AsksForConsent || state.IsAtGate, "open").AsksForConsent);
            game.Click("Accept");
            game.Await(state => state.IsAtGate, "come to the gate");
            game.Click("Tap to play");
            game.Await(state => state.IsFighting, "open the gate");
            Assert.True(game.Await(state => !state.IsFighting, "end the fight", within: FightPatience).Won);

            game.Click("PORT");
            var coins = game.State().Coins;
            game.Click("COLLECT");
            // Await returns the state that met its condition, so the new balance needs no second
            // reading, which might already differ.
            coins = game.Await(state => state.Coins > coins, "pay the bonus").Coins;

            game.Click("WATCH");
            // The countdown has to appear before its absence is awaited; otherwise the second wait
            // could pass before the ad has opened.
            game.AwaitText("earned in");
            game.AwaitText("earned in", shown: false);
            game.Click("Close ad");
            coins = game.Await(state => state.Coins > coins, "pay for the ad").Coins;

            game.Click("$0.99");
            game.Click("Buy");
            game.Click("OK");
            game.Await(state => state.Coins >= coins + 500, "deliver the purchase");

            game.Click("Skins");
            game.Click("Crimson");
            game.Await(state => state.Skin == "Crimson", "put on the skin");

            game.Click("Settings");
            game.Click("Sound");
            game.Click("Music");
            game.Await(state => state is { Sound: false, Music: false }, "turn sound and music off");

            game.Press("Escape");
            game.AwaitText("FORGET ME", shown: false);
            // The last state before closing is the one that the next start must match.
            kept = game.Await(state => !state.ShowsPopup, "close the port");
            Assert.True(game.Shows("NEXT"), "The port returns to the result panel.");
            Assert.Equal(0, game.Close());
            Assert.DoesNotContain(game.Complaints, line => line.StartsWith("Error"));
        }

        using var again = Start();
        // Either state ends the wait, so a repeated consent question fails at the assertion and
        // not by timeout.
        var restarted = again.Await(state => state.AsksForConsent || state.IsAtGate, "come to the gate");
        Assert.False(restarted.AsksForConsent);
        Assert.Equal(
            (kept.Coins, kept.Skin, kept.Sound, kept.Music),
            (restarted.Coins, restarted.Skin, restarted.Sound, restarted.Music)
        );
        Assert.Equal(0, again.Close());
    }

    /// <summary>
    /// The same folder is given to both games, which is how the second can find what the first
    /// kept.
    /// </summary>
    private PlayedGame Start() => new(Screen, Scratch.FullName, "270x480");
}
