using VuziDadori.Platform.Storage;

namespace VuziDadori.Platform.Store;

/// <summary>The local store's paid orders that are not yet confirmed, one to a line under a key of their own.</summary>
sealed class OrderBook(IKeyValueStore storage)
{
    const string Key = "UnconfirmedOrders";

    public IEnumerable<Order> Orders =>
        from line in storage[Key].Split('\n')
        let words = line.Split(' ', 2)
        where words.Length == 2
        select new Order(words[0], words[1]);

    public bool TryAdd(Order order) => TryWrite(Orders.Append(order));

    public bool TryRemove(Order order) => TryWrite(Orders.Where(other => other.Id != order.Id));

    // A change that did not reach the disk is taken back, or the next flush would make good what was reported as failed.
    bool TryWrite(IEnumerable<Order> orders)
    {
        string before = storage[Key];
        storage[Key] = string.Join('\n', orders.Select(order => $"{order.Id} {order.ProductId}"));
        if (storage.Flush())
            return true;
        storage[Key] = before;
        return false;
    }
}
