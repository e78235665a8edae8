using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Menu;

/// <summary>The header's three amounts. They lie above the screens, where they are spent and won.</summary>
public sealed record WalletView(Element Holder, Element Inside, Label Soldiers, Label Keys, Label Coins)
{
    // Between the profile's card and the settings button. A narrow window narrows the counters rather than let
    // them run into the card; being as wide as each other, they narrow alike and keep one size of figures.
    const float Gap = 16,
        BesideProfile = MenuView.Edge + MenuView.ProfileWidth + Gap,
        BesideSettings = MenuView.Edge + MenuView.SettingsSize + Gap,
        CounterWidth = 150; // Six figures at full size, in a window of the usual size.

    public static WalletView Build()
    {
        var inside = Row(
                12,
                Counter(Icons.Soldier, out var soldiers, CounterWidth),
                Counter(Icons.Key, out var keys, CounterWidth),
                Counter(Icons.Coin, out var coins, CounterWidth)
            )
            .Set(row => row.Gather = 1);
        var holder = Box(inside)
            .FillWidth()
            .At(Anchor.TopRight, y: 12)
            .Spaced(left: BesideProfile, right: BesideSettings)
            .Hidden();
        return new WalletView(holder, inside, soldiers, keys, coins);
    }
}
