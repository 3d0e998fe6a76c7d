namespace Torvenna.Engine;

/// <summary>Where an object stands: its position, rotation and scale, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private int _version;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; only a guide under a parent that is both turned and unevenly scaled.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 ToWorld => ref Fresh()._toWorld;

    public Matrix4x4 ToParent
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.X *= LocalScale.X;
            local.Y *= LocalScale.Y;
            local.Z *= LocalScale.Z;
            local.Translation = _localPosition;
            return local;
        }
    }

    /// <summary>Changes whenever it or a parent has moved, so a cache can tell that it is still good.</summary>
    public int Version => Fresh()._version;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>Turns its forward to the point; stays as it is when it stands on it.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Looking(point - Position, up);
    }

    /// <summary>Turns it by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    private Transform Fresh()
    {
        if (!_isStale)
            return this;

        var local = ToParent;

        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _version++;
        _isStale = false;
        return this;
    }

    private void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildSpan)
            child.MarkStale();
    }
}
