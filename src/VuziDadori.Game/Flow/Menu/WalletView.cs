using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Menu;

/// <summary>The header's three amounts. They lie above the screens, where they are spent and won.</summary>
public sealed record WalletView(Element Holder, Element Inside, Label Soldiers, Label Keys, Label Coins)
{
    public static WalletView Build()
    {
        var inside = Group(
            12,
            Counter(Icons.Soldier, out var soldiers),
            Counter(Icons.Key, out var keys, 116),
            Counter(Icons.Coin, out var coins, 150)
        );
        return new WalletView(Box(inside).At(Anchor.TopRight, -94, 12).Hidden(), inside, soldiers, keys, coins);
    }
}
