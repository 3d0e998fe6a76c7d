/*
 * Checks play-off brackets generated by a fake tournament controller: their size, tour names,
 * bots, progress and refusals. Controller puts a controller with one tournament, cup, into the
 * active scene, and each test generates a bracket from it and plays or reverts tours. The player
 * passed in is the same object the bracket scores, so tests steer results by setting its Score.
 */
using Brenvik.Tournaments.Data;
using Brenvik.Tournaments.Events;
using Brenvik.Tournaments.Impl;
using Brenvik.Tournaments.Utils;

namespace Torvenna.Tests.Tournaments;

public sealed class TournamentTests
{
    /// <summary>
    /// Names are separated by line breaks. The default gives only two, so larger brackets have to
    /// reuse them with a number added.
    /// </summary>
    private static FakeTournamentController Controller(int players, string names = "Gull\nReef")
    {
        var controller = new FakeTournamentController
        {
            _fakeNamesList = new TextAsset("Names", names),
            _tournaments =
            [
                new()
                {
                    _id = "cup",
                    _totalPlayers = players,
                    startBotFakeScore = 100,
                },
            ],
        };
        Scenes.Active.Add(new SceneObject("Tournaments", controller));
        return controller;
    }

    /// <summary>
    /// The size asked for goes to the nearest power of two, and a tie goes up: 5 becomes 4, while 3
    /// becomes 4 and 6 becomes 8. A knockout of n players has n - 1 rounds, so 8 players meet in 7
    /// rounds over 3 tours.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "1/2 Final")]
    [InlineData(5, 4, "1/2 Final")]
    [InlineData(6, 8, "1/4 1/2 Final")]
    [InlineData(7, 8, "1/4 1/2 Final")]
    [InlineData(16, 16, "1/8 1/4 1/2 Final")]
    public void A_play_off_takes_a_power_of_two_and_names_its_tours(int asked, int players, string tours)
    {
        using var app = TestApp.Empty();
        var bracket = Controller(asked).GenerateFakeTournament("cup", new TournamentPlayer(1))!;
        var labels = Enumerable.Range(1, bracket.TotalTours).Select(bracket.GetTourLabel);
        Assert.Equal(
            (players, players - 1, tours),
            (bracket.GetReadOnlyPlayers().Count, bracket.GetAllRounds().Count, string.Join(' ', labels))
        );

        // The bracket names its tours itself; the older shared helper names none.
        Assert.All(
            Enumerable.Range(1, bracket.TotalTours),
            tour => Assert.Empty(TournamentUtils.GetTournamentLabel(tour, bracket.TotalTours))
        );

        // Two names go round for every bot; the player opens against the weakest.
        var bots = bracket.GetReadOnlyPlayers().Skip(1).ToList();
        Assert.All(bots, bot => Assert.Matches("^bot_(Gull|Reef)[0-9]*$", bot.Name));
        Assert.Equal(bots.Min(bot => bot.Score), bots[0].Score);
    }

    [Fact]
    public void Tours_move_the_winners_on_until_the_final_and_no_further()
    {
        using var app = TestApp.Empty();
        // The score is high enough to win every tour, which makes the outcome certain.
        var me = new TournamentPlayer(1) { Score = 1_000_000 };
        var bracket = Controller(8).GenerateFakeTournament("cup", me)!;
        List<FakeTournamentEventArgs> tours = [];
        bracket.OnTourComplete += tours.Add;
        // Eight players need three tours. The fourth call only logs a warning: it raises no event
        // and leaves CurrentTour at 3.
        for (var tour = 0; tour < 4; tour++)
            bracket.PlayTournament();

        Assert.Equal([(1, true), (2, true), (3, true)], tours.Select(args => (args.tour, args.youWin)));
        Assert.Equal((true, 1, 3), (bracket.IsComplete, bracket.WinnerId, bracket.CurrentTour));
        Assert.Equal(me, bracket.GetPlayerRound(3)!.PlayerA);
        Assert.Contains(app.Warnings, warning => warning.Contains("Tournament cup is complete already"));
    }

    [Fact]
    public void A_reverted_tour_gives_back_the_first_scores_and_can_be_played_again()
    {
        using var app = TestApp.Empty();
        var me = new TournamentPlayer(1) { Score = 10 };
        var bracket = Controller(4).GenerateFakeTournament("cup", me)!;
        // The score changes after the bracket was generated, so the revert must bring back 10, the
        // score at generation, and not the 5000 held when the tour was played. The round's winner
        // goes back to -1.
        me.Score = 5000;
        bracket.PlayTournament();
        bracket.RevertLastPlayedTour();
        Assert.Equal((0, 10, -1), (bracket.CurrentTour, me.Score, bracket.GetPlayerRound(1)!.WinnerId));

        // Nothing is left to revert at tour 0, so this call changes nothing and the next play
        // leads to tour 1.
        bracket.RevertLastPlayedTour();
        bracket.PlayTournament();
        Assert.Equal(1, bracket.CurrentTour);
    }

    [Fact]
    public void A_bracket_beyond_the_distinct_names_or_an_unknown_id_is_refused()
    {
        using var app = TestApp.Empty();
        // 300 becomes 256, the nearest power of two, and without the player that leaves 255 bots.
        // Two names yield at most 222 distinct ones, so no bracket is made.
        var controller = Controller(300);
        Assert.Null(controller.GenerateFakeTournament("cup", new TournamentPlayer()));
        Assert.Null(controller.GenerateFakeTournament("nonesuch", new TournamentPlayer()));
        app.ExpectError("can't be filled: 255 bots, at most 222");
        app.ExpectError("Tournament with id: nonesuch not exist!");
    }
}
