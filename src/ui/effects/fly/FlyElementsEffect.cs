using Brenvik.Effects.FlyUIElements.Messages;
using Brenvik.Utils;

namespace Brenvik.Effects.FlyUIElements;

/// <summary>
/// What both families of fly effects share: elements shown on this object's canvas plane, flown one after another
/// to a target, reused from a pool, and announced on departure and arrival.
/// </summary>
public abstract partial class FlyElementsEffect : Component
{
    /// <summary>The id of every flight's main sequence.</summary>
    public const string FlyTweenId = "flyelements_main";

    private const float UnpooledLife = 1;

    private readonly List<Sequence> _mainSequences = [];
    private List<TweenElementData>? _tempTweenElements;
    private Stack<SceneObject>? _poolElements;

    public event Action<int, int>? OnElementFlyComplete;
    public event Action? OnFlyTweenComplete;
    public event Action<int, int>? OnFlyElementStart;

    public bool IsFlying { get; private set; }

    private protected abstract FlySettings Settings { get; }
    private protected abstract int MaxElements { get; }

    /// <summary>
    /// Starts a flight of at most the record's maximum, unless one is under way and <paramref name="force"/> is
    /// false. Without elements the flight is over at once.
    /// </summary>
    public void StartFly(int count, bool force)
    {
        if (IsFlying && !force)
            return;

        IsFlying = true;
        count = Math.Min(count, MaxElements);
        if (count > 0)
            Fly(count, force);
        else
            CreateMainSequence().Play();
    }

    /// <summary>Destroys every element, flying or pooled, and stops this effect's flights without their end.</summary>
    public void ClearAll()
    {
        Transform.DestroyChildren();
        _poolElements?.Clear();
        foreach (var sequence in _mainSequences)
            sequence.Kill();
        _mainSequences.Clear();
    }

    private protected abstract void Fly(int count, bool force);

    protected override void OnDestroy() => ClearAll();

    /// <summary>Where a target is drawn, as a point of this object's plane.</summary>
    private protected Vector3 GetLocalPosition(Transform? target) =>
        target is null ? default : Canvas.ScreenToLocal(Transform, Canvas.LocalToScreen(target)).WithZ();

    private protected Sequence CreateMainSequence()
    {
        var sequence = Tweens.Sequence().Named(FlyTweenId).Eased(Ease.Linear).Paused();
        _mainSequences.Add(sequence);
        return sequence.WhenDone(() =>
        {
            IsFlying = false;
            _mainSequences.Remove(sequence);
            Guard.Raise(OnFlyTweenComplete);
        });
    }

    private protected static Sequence CreateInternalSequence() =>
        Tweens.Sequence().Eased(Ease.Linear).Paused();

    private protected SceneObject GetOrCreateFlyElement()
    {
        SceneObject? element = null;
        while (_poolElements is { Count: > 0 } && !element.IsAlive())
            element = _poolElements.Pop();
        if (!element.IsAlive())
            element = Settings.Element!.Instantiate(Transform);

        element.SetActive(true);
        element.Transform.LocalRotation = Quaternion.Identity;
        element.Transform.LocalScale = Vector3.One;
        return element;
    }

    private protected List<TweenElementData> GetTweenElementsList(int count)
    {
        _tempTweenElements ??= [];
        _tempTweenElements.Clear();
        for (var i = 0; i < count; i++)
            _tempTweenElements.Add(new(GetOrCreateFlyElement()));
        return _tempTweenElements;
    }

    private protected void ElementFlyStart(int index, int total) =>
        Guard.Raise(OnFlyElementStart, index, total);

    private protected void ElementFlyComplete(SceneObject element, int index, int total)
    {
        Settings.End?.Owner.Send<IElementsFlyCompleteMessage, (int, int)>(
            static (target, count) => target.ElementFlyComplete(count.Item1, count.Item2),
            (index + 1, total)
        );
        element.SetActive(false);
        AddToPool(element);
        Guard.Raise(OnElementFlyComplete, index, total);
    }

    private void AddToPool(SceneObject? element)
    {
        if (element is null)
            return;

        if (!Settings.UsePooling)
        {
            element.SetActive(false);
            element.Destroy(UnpooledLife);
            return;
        }

        _poolElements ??= new(10);
        if (!_poolElements.Contains(element))
            _poolElements.Push(element);
    }
}
