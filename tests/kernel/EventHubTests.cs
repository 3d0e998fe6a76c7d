/*
 * Follows one event through subscriptions with and without a number; a handler is heard only when
 * the published kind matches the one the event was first given.
 */
using Brenvik;
using Brenvik.Events;

namespace Torvenna.Tests.Kernel;

public sealed class EventHubTests
{
    [Fact]
    public void An_event_keeps_the_kind_of_its_first_subscription_until_all_are_dropped()
    {
        using var app = TestApp.Empty();
        var hub = EventsManager.Instance;
        List<string> heard = [];
        void Plain() => heard.Add("plain");
        void Number(int number) => heard.Add($"{number}");

        hub.Subscribe(PLACE.Loading, Plain);
        hub.Subscribe<int>(PLACE.Loading, Number);
        hub.Publish(PLACE.Loading);
        hub.Publish(PLACE.Loading, 1);
        hub.Publish(REASON.Iap);

        // Dropping the plain handler does not free the event's kind, so neither publication below
        // is heard.
        hub.UnSubscribe(PLACE.Loading);
        hub.Subscribe<int>(PLACE.Loading, Number);
        hub.Publish(PLACE.Loading);
        hub.Publish(PLACE.Loading, 2);

        // Only now may the event carry an int: 3 is heard, the long 4 is not.
        hub.UnSubscribeAll();
        hub.Subscribe<int>(PLACE.Loading, Number);
        hub.Publish(PLACE.Loading, 3);
        hub.Publish(PLACE.Loading, 4L);
        hub.UnSubscribe<int>(PLACE.Loading, Number);
        hub.Publish(PLACE.Loading, 5);

        Assert.Equal(["plain", "3"], heard);
    }
}
