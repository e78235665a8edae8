using VuziDadori.Platform.Storage;

namespace VuziDadori.Game.Monetisation.Purchases;

/// <summary>The orders that are in the record but not yet confirmed, and that the store may therefore deliver again.</summary>
/// <remarks>It never flushes: an entry reaches the disk in the same write as the record that holds its goods.</remarks>
sealed class GrantLedger(IKeyValueStore storage)
{
    const string Key = "GrantedOrders";

    string[] OrderIds => storage[Key].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Returns false for an order that has been entered before.</summary>
    public bool Enter(string orderId)
    {
        if (OrderIds.Contains(orderId))
            return false;
        storage[Key] = string.Join(' ', OrderIds.Append(orderId));
        return true;
    }

    public void Forget(string orderId) => storage[Key] = string.Join(' ', OrderIds.Except([orderId]));
}
