using Brenvik.Tutorial;
using Brenvik.Tutorial.Components;
using Brenvik.Tutorial.Data;

namespace Torvenna.Content;

/// <summary>The tutorials' record and their mask: a dimmed screen with a glowing cut-out and a pointing hand.</summary>
public static class TutorialContent
{
    public const string MainMask = "Tutorial/Masks/Main";
    public const string MainMaskId = "main";

    private const int MaskOrder = 60;

    public static void Register(Catalog catalog)
    {
        catalog.AddRecord<TutorialManagerConfig>("ServiceConfigs/TutorialManager");
        catalog.AddTemplate(MainMask, Mask);
    }

    /// <summary>Makes a button the target of tutorial steps, and lets the tutorials lock it at other times.</summary>
    public static SceneObject Bound(this SceneObject button, params TutorialSnapData[] steps) =>
        button.Bound(new TutorialButtonBlocker(), steps);

    /// <summary>Makes an element the target of tutorial steps, locked at other times by the given blocker.</summary>
    public static SceneObject Bound(
        this SceneObject element,
        BaseTutorialBlocker blocker,
        params TutorialSnapData[] steps
    ) => element.With(blocker, new TutorialBinder { _snapList = steps });

    /// <summary>A step whose element is pressed to finish it, and which is locked in the tutorial's other steps.</summary>
    public static TutorialSnapData Press(string tutorialId, string stepId) =>
        new()
        {
            _tutorialId = tutorialId,
            _stepId = stepId,
            _maskId = MainMaskId,
            _blockByTutorialId = true,
            pointerClickTrigger = true,
        };

    /// <summary>Locked throughout a tutorial in which the element has no step.</summary>
    public static TutorialSnapData LockedDuring(string tutorialId) =>
        new() { _tutorialId = tutorialId, _blockByTutorialId = true };

    private static SceneObject Mask()
    {
        var hole = Ui.Picture(Panels.Frame).Tinted(Theme.Gold).Sized(300, 160).Named("Cut");
        var dim = new CutoutImage { Color = Color.Black, Holes = [hole.RectTransform] };
        var hand = Ui.Icon(Icons.Hand, 150).Named("Arrow").Anchored(Anchor.Centre, 60, -150);
        return Ui.Canvas("Tutorial mask", MaskOrder, Ui.Layer("Dim", dim), hole, hand)
            .With(
                new TutorialMask
                {
                    _background = dim,
                    _customTargets = [hole.RectTransform],
                    _arrow = hand,
                    maskData = new() { maskId = MainMaskId },
                }
            );
    }
}
