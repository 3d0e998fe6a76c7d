using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.View;

namespace Torvenna.Tests.Torpedoes;

public sealed class CourseMarksTests
{
    [Fact]
    public void A_touch_too_short_to_turn_the_torpedo_bends_its_marks_at_once_and_they_go_with_it_when_it_ends()
    {
        using var range = new TorpedoRange("Freighter");
        var marks = Scenes.Find<CourseMarks>()!._marks;
        Assert.All(marks, mark => Assert.False(mark.Owner.IsActive));
        range.Launch();
        range.RunUntil(RunStage.Running);
        range.App.Step();
        var (heading, farthest) = (range.Torpedo.Transform.EulerAngles.Y, FarthestShown(marks));

        range.App.PointerDown(new(540, 1000));
        range.App.MovePointer(new(544, 1000));
        range.App.PointerUp();

        Assert.InRange(Maths.DeltaAngle(heading, range.Torpedo.Transform.EulerAngles.Y), -1, 1);
        Assert.True(FarthestShown(marks).X > farthest.X + 40, $"{farthest} to {FarthestShown(marks)}");

        range.RunUntil(RunStage.Exploded);
        range.App.Step();
        Assert.All(marks, mark => Assert.False(mark.Owner.IsActive));
    }

    private static Vector2 FarthestShown(Graphic[] marks) =>
        marks.Last(mark => mark.Owner.IsActive).RectTransform.AnchoredPosition;
}
