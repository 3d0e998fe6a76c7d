/*
 * Puts a playable bracket on a page: a scroll list for the rounds, a restart button and an object
 * that carries the controller and the test component. Build makes the component first, because the
 * list and the button both refer to it.
 */
using Brenvik;
using Brenvik.Data.CountryFlags;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The tournament test screen on the weekly cup of eight.</summary>
internal static class TournamentScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var controller = TournamentContent.Controller();
        // The scroller starts as null and is filled by the out argument of Ui.ScrollList below,
        // before the component joins its object.
        var test = new FakeTournamentTest
        {
            _scroller = null!,
            _playerPanelPrefabTemplate = Assets.Load<Template>(RoundPanel.Address)!,
            _flagSettings = Assets.Load<FlagsSettings>(Flags.Address)!,
            _tournamentId = TournamentContent.WeeklyCup,
            _myPlayer = new(1) { Name = "You" },
        };
        return
        [
            Startup.Entry([.. Startup.Foundation()]),
            SamplePage.Free(
                Ui.ScrollList("Rounds", out test._scroller).Stretched(new(0, 0, 0, 150)),
                Ui.Button("START AGAIN", Theme.Primary, test.StartTournament, Icons.Refresh)
                    .Anchored(Anchor.Bottom, y: 10),
                new SceneObject("Tournament", controller, test)
            ),
        ];
    }
}
