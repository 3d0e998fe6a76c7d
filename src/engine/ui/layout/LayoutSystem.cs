/*
 * Collects the topmost transform affected by each change and lays those trees out once per Step.
 * For each axis, fitters run from the leaves up, then layouts arrange from the root down.
 */
namespace Torvenna.Engine.UI;

/// <summary>Lays out the trees in which something has changed, and no others.</summary>
internal sealed class LayoutSystem : FrameSystem
{
    private readonly List<Transform> _waiting = [];
    private bool _isWorking;

    protected internal override FramePhase Phase => FramePhase.Layout;

    public void Invalidate(Transform changed)
    {
        // Laying out resizes rectangles, which calls back into here; adding to the list then would
        // break the loop in Step.
        if (_isWorking || !changed.Owner.IsActive)
            return;

        // A child's size can shift its siblings, so the climb goes on while the parent has a
        // running layout. A change in a row inside a column starts from the column.
        while (changed.Parent?.Get<Layout>() is { IsRunning: true })
            changed = changed.Parent;
        if (!_waiting.Contains(changed))
            _waiting.Add(changed);
    }

    protected internal override void Step()
    {
        _isWorking = true;
        foreach (var root in _waiting)
        {
            // A waiting ancestor's pass already reaches this root through its active children.
            if (root.Owner.IsActive && !HasWaitingAncestor(root))
                Guard.Run(LayOut, root);
        }
        _waiting.Clear();
        _isWorking = false;
    }

    private static void LayOut(Transform root)
    {
        // Both X passes finish before Y starts, because a height may depend on the final width.
        for (var axis = Axis.X; axis <= Axis.Y; axis++)
        {
            FitUpwards(root, axis);
            ArrangeDownwards(root, axis);
        }
    }

    /// <summary>
    /// Children go first, since a parent's fitter measures their sizes.
    /// </summary>
    private static void FitUpwards(Transform at, int axis)
    {
        foreach (var child in at.ChildSpan)
        {
            if (child.Owner.IsActive)
                FitUpwards(child, axis);
        }
        if (at.Get<Fitter>() is { IsRunning: true } fitter)
            fitter.Fit(axis);
    }

    /// <summary>
    /// Parents go first, since arranging can resize a child whose own layout then divides that
    /// room.
    /// </summary>
    private static void ArrangeDownwards(Transform at, int axis)
    {
        if (at.Get<Layout>() is { IsRunning: true } layout)
            layout.Arrange(axis);
        foreach (var child in at.ChildSpan)
        {
            if (child.Owner.IsActive)
                ArrangeDownwards(child, axis);
        }
    }

    private bool HasWaitingAncestor(Transform at) =>
        at.Parent is { } parent && (_waiting.Contains(parent) || HasWaitingAncestor(parent));
}
