using Torvenna.Engine.UI;

namespace Torvenna.Torpedo.Core;

/// <summary>The launch button, which stands in the scene. Once pressed it slides away, and is deaf until it is back.</summary>
public sealed class PushButton : Component, IHandlesPress
{
    /// <summary>The part that dips when pressed.</summary>
    public required Transform _buttonTransform;

    private const float DipDepth = 0.2f;
    private const float DipSeconds = 0.24f;
    private const float LingerSeconds = 0.3f;
    private const float HideDistance = 5;
    private const float HideSeconds = 1;
    private const float ShowSeconds = 0.8f;

    private Vector3 starPosition;

    public event Action? Click;

    /// <summary>Where the part that dips comes to rest, in its parent's space.</summary>
    public static Vector3 CapRest => new(0, 0.1f, 0);

    public bool IsReady { get; private set; } = true;

    public void Show() => Transform.MoveLocalTo(starPosition, ShowSeconds).WhenDone(() => IsReady = true);

    public void OnRelease(PointerEvent pointer)
    {
        if (!IsReady)
            return;

        _buttonTransform.JumpLocalTo(CapRest, -DipDepth, jumps: 1, DipSeconds);
        Hide();
        Click?.Invoke();
    }

    protected override void OnStart() => starPosition = Transform.LocalPosition;

    private void Hide()
    {
        IsReady = false;
        Transform
            .MoveTo(Transform.Position + Vector3.Back * HideDistance, HideSeconds)
            .Delayed(LingerSeconds);
    }
}
