using Brenvik.Services.MonoFsm;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A state of the machine of state objects: a card on the screen that tells when it is entered and left.</summary>
internal sealed class ObjectState : MonoBaseGameState
{
    public const string Harbour = "Harbour";
    public const string Battle = "Battle";

    /// <summary>Where the cards stand, from the top of the screen: in the second section of the page.</summary>
    private const float CardTop = 1010;

    /// <summary>Placed under the machine and kept: it is only hidden when left.</summary>
    public static readonly Template HarbourCard = new(
        Harbour,
        () => Card(Harbour, Icons.Anchor, isCached: true)
    );

    /// <summary>Made from its template at every visit, and destroyed when left.</summary>
    public static readonly Template BattleCard = new(
        Battle,
        () => Card(Battle, Icons.Crosshair, isCached: false)
    );

    protected override void OnInit() => SamplePage.Say($"{Id}: made");

    protected override void OnEnter() => SamplePage.Say($"{Id}: entered");

    protected override void OnExit() => SamplePage.Say($"{Id}: left");

    private static SceneObject Card(string id, Sprite icon, bool isCached) =>
        new(
            id,
            new ObjectState { _id = id, _cached = isCached },
            Ui.Canvas(
                $"{id} card",
                1,
                Ui.Card(id, Ui.Icon(icon, 72), Ui.Headline(id))
                    .Sized(SamplePage.BodyWidth - 80, 250)
                    .Anchored(Anchor.Top, 0, CardTop)
            )
        );
}
