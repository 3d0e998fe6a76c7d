/*
 * Compares each step's touches with those of the step before, pair by pair, and calls the listener
 * components on both objects. Report runs once a step, after TouchFinder has filled the list. The
 * finder asks WasTouching while it searches, so _touchNow must keep the last step's pairs until
 * Report swaps the two sets.
 */
namespace Torvenna.Engine;

/// <summary>Tells listeners which touches began, lasted and ended in a step.</summary>
internal sealed class TouchReporter
{
    private readonly List<Touch> _before = [];
    private HashSet<(Volume, Volume)> _touchedBefore = new(VolumePairs.ByIdentity);
    private HashSet<(Volume, Volume)> _touchNow = new(VolumePairs.ByIdentity);

    private enum News
    {
        Began,
        Lasts,
        Ended,
    }

    /// <summary>Whether the two touched in the last step reported.</summary>
    public bool WasTouching((Volume, Volume) pair) => _touchNow.Contains(pair);

    public void Report(List<Touch> touches)
    {
        (_touchedBefore, _touchNow) = (_touchNow, _touchedBefore);
        // After the swap this set holds the pairs of two steps ago.
        _touchNow.Clear();
        foreach (var touch in touches)
        {
            _touchNow.Add(touch.Pair);
            var lasts = _touchedBefore.Contains(touch.Pair);
            // A listener told earlier in this loop may have switched one of the two off; the touch
            // then goes untold.
            if (touch.IsCurrent && (!lasts || Touch.IsHeardHeld(touch.First, touch.Second)))
                TellAtItsMoment(touch, lasts ? News.Lasts : News.Began);
        }

        foreach (var touch in _before)
        {
            if (touch.IsCurrent && !_touchNow.Contains(touch.Pair))
                TellBoth(touch, News.Ended);
        }
        _before.Clear();
        _before.AddRange(touches);
    }

    /// <summary>Listeners find a projectile where it struck, not where the step would have carried it.</summary>
    private static void TellAtItsMoment(Touch touch, News news)
    {
        if (!touch.First.IsProjectile)
        {
            TellBoth(touch, news);
            return;
        }

        var transform = touch.First.Collider.Transform;
        var end = transform.LocalPosition;
        // With a travel of 8 and a moment of 0.25, it moves back by 6.
        transform.Position -= touch.First.Travel * (1 - touch.Moment);
        var struckAt = transform.LocalPosition;
        TellBoth(touch, news);
        // It goes on to the end of its step only if no listener switched it off or moved it;
        // otherwise it stays where they left it.
        if (touch.First.IsCurrent && transform.LocalPosition == struckAt)
            transform.LocalPosition = end;
    }

    private static void TellBoth(Touch touch, News news)
    {
        // The touch's normal runs from first to second, but a contact's leads out of the other
        // collider, so the first gets it reversed.
        Tell(
            touch.First.Collider,
            new(touch.Second.Collider, touch.Point, -touch.Normal),
            touch.IsOverlap,
            news
        );
        Tell(
            touch.Second.Collider,
            new(touch.First.Collider, touch.Point, touch.Normal),
            touch.IsOverlap,
            news
        );
    }

    private static void Tell(Collider collider, Contact contact, bool isOverlap, News news)
    {
        // By index, since a listener may add components to its own object.
        var owner = collider.Owner;
        for (var i = 0; i < owner.Components.Length; i++)
        {
            if (owner.Components[i] is { IsRunning: true, Traits.HearsTouches: true } component)
                Guard.Run(Deliver, (component, contact, isOverlap, news));
        }
    }

    /// <summary>
    /// The end of a solid touch matches no case and is dropped. A component with both interfaces
    /// hears through the one that IsOverlap selects.
    /// </summary>
    private static void Deliver((Component To, Contact Contact, bool IsOverlap, News News) message)
    {
        // csharpier-ignore
        switch (message)
        {
            case (IContactListener listener, var contact, false, News.Began): listener.OnContact(contact); break;
            case (IContactListener listener, var contact, false, News.Lasts): listener.OnContactHeld(contact); break;
            case (ITriggerListener listener, var contact, true, News.Began): listener.OnOverlapBegin(contact.Other); break;
            case (ITriggerListener listener, var contact, true, News.Ended): listener.OnOverlapEnd(contact.Other); break;
        }
    }
}
