/*
 * Draws a step's rewards with either a button or a mark at the right edge. Build wires the parts
 * and the caller's delegates into the component, which keeps no state of its own: Refresh asks the
 * delegates again at the start and after each balance change.
 */
using Brenvik.Currency;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>One step's rewards on a track, with a button while they can be taken and a mark otherwise.</summary>
internal sealed class RewardCell : Component
{
    /// <summary>
    /// Refresh calls this twice in a row, so it must have no side effects and give the same answer
    /// both times.
    /// </summary>
    public required Func<bool> CanTake;
    public required Func<bool> IsTaken;
    public required SceneObject TakeButton;
    public required Image Mark;

    public static SceneObject Build(
        string name,
        Sprite surface,
        IEnumerable<CurrencyReward> rewards,
        Func<bool> canTake,
        Func<bool> isTaken,
        Action take,
        bool isCompact = false
    )
    {
        // Made before the panel, since the panel holds it and the component switches it on and
        // off.
        var button = Ui.Button("TAKE", Theme.Positive, take)
            .Named(name)
            .Sized(isCompact ? 132 : 170, 96)
            .Anchored(Anchor.Right, isCompact ? 12 : 18);
        return Ui.Panel(
                "Cell",
                surface,
                Purse
                    .Rewards(rewards, iconSize: isCompact ? 46 : 60)
                    .Anchored(Anchor.Left, isCompact ? 16 : 24),
                Ui.Icon(null, 64, out var mark).Anchored(Anchor.Right, 70),
                button,
                new RewardCell
                {
                    CanTake = canTake,
                    IsTaken = isTaken,
                    TakeButton = button,
                    Mark = mark,
                }
            )
            .Tall(132)
            .Growing();
    }

    /// <summary>
    /// Also the width of the blank box that heads the trophy road's columns, which keeps the
    /// captions in line with the cells.
    /// </summary>
    public const float MilestoneSize = 96;

    /// <summary>The level that a row of cells stands for.</summary>
    public static SceneObject Milestone(int level) =>
        Ui.Box(
                "Milestone",
                Ui.Picture(Panels.Bar).Sized(MilestoneSize).Tinted(Theme.Blue),
                Ui.Heading($"{level}").Sized(80)
            )
            .Sized(MilestoneSize);

    protected override void OnStart()
    {
        // A track marks a step as taken only after it has paid it.
        Purse.Wallet.BalanceChanged += (_, _) => CallAfter(0, Refresh);
        Refresh();
    }

    /// <summary>
    /// There are three looks: takeable shows the button, taken a green check, and anything else a
    /// white lock.
    /// </summary>
    private void Refresh()
    {
        TakeButton.SetActive(CanTake());
        Mark.Enabled = !CanTake();
        (Mark.Sprite, Mark.Color) = IsTaken() ? (Icons.Check, Theme.Green) : (Icons.Lock, Color.White);
    }
}
