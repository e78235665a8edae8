/*
 * Walks through the boosters, varns and profile screens in a single launch, all fed by one saved
 * record. Seasoned fills that record before the game starts, so the screens read it as they load.
 * Escape leaves each panel before the next one is opened; without it the next tap would meet the
 * panel still on screen.
 */
using VuziDadori.Game.Data;

namespace VuziDadori.Tour.Chapters;

/// <summary>What a seasoned player has: boosters, varns and the profile.</summary>
sealed class PlayerChapter : Chapter
{
    public override string[] Stops =>
        [
            "boosters",
            "varns",
            "varns-locked",
            "varns-upgrades",
            "profile",
            "profile-picker",
            "profile-colours",
            "profile-name",
        ];

    public override void Play(TourGame game)
    {
        game.WithProfile(Seasoned).LaunchToMenu();
        game.Tap("Boosters").Tap("Upgrade").Wait(1).Photograph("boosters").Press(Key.Escape);

        game.Tap("Varns").Tap("Korvash").Tap("Select").Wait(0.8f).Photograph("varns");
        game.Tap("Zephrai").Wait(2).Photograph("varns-locked");
        game.Tap("Upgrades").Wait(1).Photograph("varns-upgrades").Press(Key.Escape);

        game.Tap("Profile").Wait(1).Photograph("profile");
        game.Tap("Picture").Tap("Picture 5").Wait(1).Photograph("profile-picker").Press(Key.Escape);
        game.Tap("Colour").Tap("Colour 3").Wait(1).Photograph("profile-colours").Press(Key.Escape);
        game.Tap("Change name").Type("Swift Heron").Wait(1).Photograph("profile-name");
    }

    static void Seasoned(MainGameData record)
    {
        (record.rankCount, record.personalBestCrowd, record.soldierAmount) = (9, 243, 5120);
        (record.coinAmount, record.keyAmount, record.soldierAmountCurrency) = (2350, 7, 412);
        // Varns and boosters are chosen by their place in the saved lists, so a change to the
        // order of those lists changes what this player owns and what the pictures show.
        record.varnsDataSavedData[1].owned = record.varnsDataSavedData[2].owned = true;
        record.upgradeblesSavedData[1].progressCount = 4;
        (record.upgradeblesSavedData[2].ownAmount, record.upgradeblesSavedData[4].ownAmount) = (3, 1);
    }
}
