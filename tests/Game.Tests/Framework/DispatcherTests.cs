/*
 * Checks the order in which a dispatcher delivers, what removal takes away, and that delivery
 * allocates no memory. Listeners write into one shared list, so the sequence across two
 * dispatchers can be compared as a whole.
 */
namespace Morvane.Tests;

public sealed class DispatcherTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void PlainListenersHearFirstInTheirOrderAndANestedSendFinishesBeforeTheNext()
    {
        var (outer, inner) = (new MessageDispatcher<ShopWindowMessage>(), new MessageDispatcher());
        var twice = new Listener("twice", _heard);
        inner.AddListener(new Listener("nested", _heard));
        // The listener implements both interfaces, so the cast decides which registration is made.
        // The typed one goes in first to show that it is still heard last.
        outer.AddListener((IMessageListener<ShopWindowMessage>)twice);
        outer.AddListener((IMessageListener)twice);
        outer.AddListener((IMessageListener)new Listener("relay", _heard, () => inner.Dispatch(Message.ColorChanged)));
        outer.AddListener((IMessageListener)twice);

        outer.Dispatch(Message.ShopItemChenged, new(7));
        // The relay sends through the inner dispatcher while the outer one is still delivering, so
        // "nested" comes before the second "twice". The payload listener ends the list with "twice
        // 7".
        Assert.Equal(["twice", "relay", "nested", "twice", "twice 7"], _heard);

        _heard.Clear();
        // Takes away one of the two plain registrations, the earlier one, as the next order shows.
        outer.RemoveListener((IMessageListener)twice);
        // Sent without a payload, so the typed registration stays silent.
        outer.Dispatch(Message.ShopItemChenged);
        Assert.Equal(["relay", "nested", "twice"], _heard);
    }

    [Fact]
    public void DeliveryAllocatesNothing()
    {
        var dispatcher = new MessageDispatcher<ShopWindowMessage>();
        var listener = new Counter();
        dispatcher.AddListener((IMessageListener)listener);
        dispatcher.AddListener((IMessageListener<ShopWindowMessage>)listener);
        // A first delivery, so that what is set up only once does not count in the measured one.
        dispatcher.Dispatch(Message.ShopItemChenged, new(1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        dispatcher.Dispatch(Message.ShopItemChenged, new(1));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two sends to two registrations make 4, which proves that the measured send was
        // delivered.
        Assert.Equal(4, listener.Count);
    }

    private sealed class Listener(string name, List<string> heard, Action? then = null) : IMessageListener,
        IMessageListener<ShopWindowMessage>
    {
        public void OnMessage(Message message)
        {
            heard.Add(name);
            then?.Invoke();
        }

        public void OnMessage(Message message, ShopWindowMessage payload) => heard.Add($"{name} {payload.ItemID}");
    }

    /// <summary>
    /// Only counts, since a growing list would allocate during the measurement.
    /// </summary>
    private sealed class Counter : IMessageListener, IMessageListener<ShopWindowMessage>
    {
        public int Count { get; private set; }

        public void OnMessage(Message message) => Count++;

        public void OnMessage(Message message, ShopWindowMessage payload) => Count++;
    }
}
