/*
 * Places cut-outs anew on each late frame, so that they follow targets that move. Activate stores
 * the step and opens the gate for that work, while AddTargetToSnap fills the list it walks. Place
 * turns each target's position into a screen point, then into a local point of the mask's own
 * rectangle. Targets stay listed until the mask is destroyed.
 */
using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Tutorial.Components;

/// <summary>
/// Dims the screen and moves its cut-outs, and an arrow, over the elements that the step's binders hand it.
/// An element of a canvas is placed by where the canvas draws it, a thing of the world through the world's camera.
/// </summary>
public sealed class TutorialMask : Component
{
    /// <summary>The room left around an element of a canvas inside its cut-out.</summary>
    private const float HoleMargin = 24;

    public SceneObject? _arrow;
    public required Image _background;
    public RectTransform[] _customTargets = [];
    public TutorialMaskData maskData = new();

    private readonly List<Transform> _triggersToSnap = new(5);
    private ITutorialMediator? _tutorialMediator;
    private Camera? _worldCamera;
    private RectTransform _canvasRectransform = null!;
    private bool _isActivated;
    /// <summary>
    /// The arrow's authored position, read once and then used as its offset from the target:
    /// authored at (0, 80), it stands at (100, 130) for a target at (100, 50).
    /// </summary>
    private Vector2 _cacheArrowPos;
    private TutorialStepData? _stepData;

    public void Activate(TutorialStepData stepData)
    {
        _stepData = stepData;
        _background.SetAlpha(stepData.MaskAlpha);
        _isActivated = true;
    }

    public void AddTargetToSnap(Transform snapTarget) => _triggersToSnap.Add(snapTarget);

    protected override void OnCreate()
    {
        if (_arrow is not null)
        {
            _arrow.SetActive(false);
            _cacheArrowPos = _arrow.RectTransform.AnchoredPosition;
        }
        _tutorialMediator = ServiceLocator.Get<ITutorialMediator>();
    }

    protected override void OnStart()
    {
        _canvasRectransform = RectTransform;
        foreach (var target in _customTargets)
            target.Owner.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (!_isActivated || _customTargets.Length == 0)
            return;

        _background.TakesPointer = false;
        foreach (var snapTarget in _triggersToSnap)
        {
            if (snapTarget.IsDestroyed)
                continue;

            // A cut-out with the target's object name wins. Targets without a match share the
            // first one, where the last in the list decides the place; the length check above
            // ensures that it exists.
            var target =
                Array.Find(_customTargets, custom => custom.Owner.Name == snapTarget.Owner.Name)
                ?? _customTargets[0];
            Place(target, snapTarget);
        }
    }

    protected override void OnDestroy() => _triggersToSnap.Clear();

    private void Place(RectTransform target, Transform snapTarget)
    {
        var screenPoint =
            snapTarget is RectTransform element && element.Owner.GetInParents<Canvas>() is not null
                ? Canvas.LocalToScreen(element, element.Rect.Centre)
                : Camera().WorldToScreen(snapTarget.Position).XY;
        var local = Canvas.ScreenToLocal(_canvasRectransform, screenPoint);
        target.AnchoredPosition = local;
        // An element of 100 by 40 gets a cut-out of 148 by 88; a thing of the world leaves the
        // size unchanged.
        if (snapTarget is RectTransform shape && shape.Owner.GetInParents<Canvas>() is not null)
            target.SizeDelta = shape.Rect.Size + new Vector2(HoleMargin * 2);

        if (_arrow is not null)
        {
            _arrow.RectTransform.AnchoredPosition = local + _cacheArrowPos;
            _arrow.SetActive(_stepData?.ShowArrow ?? _arrow.IsActiveSelf);
        }
        target.Owner.SetActive(true);
    }

    /// <summary>
    /// The mediator's camera is remembered, so the last one known still serves when the mediator
    /// offers none; the main camera comes last.
    /// </summary>
    private Camera Camera() =>
        _worldCamera = _tutorialMediator?.WorldCamera?.camera ?? _worldCamera ?? Torvenna.Engine.Camera.Main!;
}
