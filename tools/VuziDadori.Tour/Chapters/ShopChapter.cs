namespace VuziDadori.Tour.Chapters;

/// <summary>The shop from top to bottom, a purchase, and the boosters.</summary>
sealed class ShopChapter : Chapter
{
    public override string[] Stops => ["shop", "shop-keys", "shop-trade", "purchase", "shop-boosters"];

    public override void Play(TourGame game)
    {
        game.WithProfile(record =>
            (record.coinAmount, record.keyAmount, record.soldierAmountCurrency) = (2350, 7, 412)
        );
        game.LaunchToMenu().Tap("Shop").Wait(1).Photograph("shop");
        game.Tap("Keys").Wait(0.5f).Photograph("shop-keys").Tap("Trade").Wait(0.5f).Photograph("shop-trade");
        // A narrow window shows the new balance in its short form, so the wait reads the amount that the label holds.
        game.Tap("coins_14000").Wait(1).Photograph("purchase").Tap("Buy");
        game.Until(() => game.Hub.coinText.Text == "16350", what: "the coins to come to 16350");
        game.Tap("Boosters").Tap("Free Coins x2").WatchAdvert().Wait(1).Photograph("shop-boosters");
    }
}
