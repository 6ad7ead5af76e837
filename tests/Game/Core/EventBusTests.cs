/*
 * Pins down which handlers the event bus calls for a publish, in what order, and how subscriptions
 * may change before and during a delivery. The named handlers append a word to _heard, so one
 * comparison shows both who ran and when. xUnit builds a new instance for each test, so the bus
 * and the list start empty.
 */
using GameEventBus;

namespace Corvale.Tests;

public class EventBusTests
{
    private readonly EventBus _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Handlers_of_the_declared_class_run_in_order_and_nest()
    {
        _bus.Subscribe<Kick>(_ => _bus.Publish(new Volley()));
        _bus.Subscribe<Kick>(First);
        _bus.Subscribe<Volley>(_ => _heard.Add("volley"));

        // Declared as Kick, this Volley reaches the two Kick handlers; the nested publish ends
        // before First runs, giving volley, first. The next call infers Volley and adds only the
        // last word.
        _bus.Publish<Kick>(new Volley());
        _bus.Publish(new Volley());

        Assert.Equal(["volley", "first", "volley"], _heard);
    }

    [Fact]
    public void A_handler_is_registered_once_and_may_come_back()
    {
        _bus.Subscribe<Kick>(First);
        Assert.Throws<ArgumentException>(() => _bus.Subscribe<Kick>(First));
        _bus.Unsubscribe<Kick>(First);
        _bus.Unsubscribe<Kick>(First);
        _bus.Publish(new Kick());
        _bus.Subscribe<Kick>(First);
        _bus.Publish(new Kick());

        Assert.Equal(["first"], _heard);
    }

    [Fact]
    public void Unsubscribing_takes_the_first_registration_of_the_same_target()
    {
        _bus.Subscribe<Kick>(First);
        _bus.Subscribe<Kick>(Second);

        // First and Second are methods of the same instance, so asking for Second removes First,
        // the earlier registration.
        _bus.Unsubscribe<Kick>(Second);
        _bus.Publish(new Kick());

        Assert.Equal(["second"], _heard);
    }

    [Fact]
    public void Changing_the_class_being_delivered_fails_the_delivery()
    {
        _bus.Subscribe<Kick>(_ => _bus.Subscribe<Kick>(Second));
        _bus.Subscribe<Kick>(First);

        Assert.Throws<InvalidOperationException>(() => _bus.Publish(new Kick()));
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_deferred_removal_lets_the_delivery_finish()
    {
        _bus.Subscribe<Kick>(Leave);
        _bus.Subscribe<Kick>(First);

        _bus.Publish(new Kick());
        _bus.Publish(new Kick());

        Assert.Equal(["leaving", "first", "first"], _heard);
    }

    private void First(Kick _) => _heard.Add("first");

    private void Second(Kick _) => _heard.Add("second");

    private void Leave(Kick _)
    {
        _heard.Add("leaving");
        // Leave stays registered until this delivery is over and is gone for the next Kick.
        _bus.UnsubscribeAsync<Kick>(Leave);
    }

    private class Kick : EventBase;

    private sealed class Volley : Kick;
}
