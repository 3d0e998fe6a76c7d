/*
 * Setup places the box at the object's position, then adds the size and centre offsets where they
 * are not zero. It runs at creation and can be called again; the base values it remembers from
 * their first use keep the offsets from piling up.
 */
using Brenvik.Utils;

namespace Brenvik.Components;

/// <summary>A box round its object, measured from what it holds or authored, then grown and shifted.</summary>
public sealed class BoundsHelper : Component
{
    public bool _autoBounds;
    public Vector3 _centerShift;
    public Vector3 _size;
    public Bounds aabb;

    private Vector3? _prevSize;
    private Vector3? _prevCenter;

    public float Height => aabb.Height();
    public float Width => aabb.Width();

    public void Setup()
    {
        var position = Transform.Position;
        Vector3 centre;
        if (_autoBounds)
        {
            aabb = Transform.GetCalculatedBounds();
            // Only the centre's Y comes from the measured box; X and Z stay at the object's own
            // position.
            centre = new(position.X, aabb.Centre.Y, position.Z);
        }
        else
        {
            centre = position;
        }

        aabb = aabb with { Centre = centre };
        if (_size != Vector3.Zero)
        {
            // A base of 2 with _size 1 gives 3 on each call, not 3 and then 4.
            _prevSize ??= aabb.Size;
            aabb = aabb with { Size = _prevSize.Value + _size };
        }
        if (_centerShift != Vector3.Zero)
        {
            _prevCenter ??= aabb.Centre;
            aabb = aabb with { Centre = _prevCenter.Value + _centerShift };
        }
    }

    protected override void OnCreate()
    {
        (_prevSize, _prevCenter) = (null, null);
        Setup();
    }
}
