/*
 * Runs one picker for both pictures and colours. SetupPicturesAndColor puts the buttons of both
 * kinds in the same grid, and ProfilePickerOpen shows one kind and hides the other. A click leads
 * to SelectPicture or SelectColor, which mark the choice and set up the save button; SaveBtn then
 * applies the choice or buys it. ApplyPicture and ApplyColor write it to the record, so until then
 * ClosePictureColourPanel can undo a preview by reading the record again.
 */
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Progression.Profile;

// The picker of pictures and colours. A choice is only previewed until it is saved.
public sealed partial class PlayerProfile
{
    public const int Pictures = 0,
        Colours = 1;

    public required Element ProfilePicker;
    public required Element contentHolder;
    public required Func<ProfilePicColorBtnData> btnDataPrefab;
    public required Button saveBtn;
    public required Label saveBuyBtnText;
    public required Element buyButtonCoinIcon;

    readonly List<ProfilePicColorBtnData> pictureHolder = [],
        colorHolder = [];
    /// <summary>
    /// The choices last marked, which may differ from the saved ones. The section tells SaveBtn
    /// which of the two to act on.
    /// </summary>
    int selectedPicture,
        selectedColor,
        activeSection_PictureOrColor;

    public void ProfilePickerOpen(int x)
    {
        AudioManager.Instance.CloseBtnSound();
        ProfilePicker.Show();
        activeSection_PictureOrColor = x == Pictures ? Pictures : Colours;
        pictureHolder.ForEach(button => button.Node.Active = x == Pictures);
        colorHolder.ForEach(button => button.Node.Active = x != Pictures);
        // Starting from the saved choice leaves the save button off until another one is picked.
        if (x == Pictures)
            SelectPicture(Record.selectedPicture);
        else
            SelectColor(Record.selectedColor);
    }

    public void SelectPicture(int index)
    {
        selectedPicture = index;
        Log.Info($"Picture index{index}");
        var picture = Catalogue.profilePictureAsset[index];
        bool isOwned = Save.profilePictureDataInUse[index].owned;
        // A picture that isn't owned is marked in the grid but not previewed, so the icon keeps
        // what it showed before.
        if (isOwned)
            ppIcon.Sprite = picture.Image;
        ShowChoice(pictureHolder, index, Record.selectedPicture, isOwned ? null : picture.condition.costAmount);
    }

    public void SelectColor(int index)
    {
        selectedColor = index;
        Log.Info($"Color index{index}");
        cIcon.Color = Catalogue.colorPalletAsset[index].color;
        ShowChoice(colorHolder, index, Record.selectedColor, price: null);
    }

    public void SaveBtn()
    {
        if (!Hub.HasInternet())
            return;
        if (activeSection_PictureOrColor == Colours)
            ApplyColor();
        else if (Save.profilePictureDataInUse[selectedPicture].owned)
            ApplyPicture(AudioManager.Instance.CloseBtnSound);
        else
            BuyPicture();
    }

    public void ClosePictureColourPanel()
    {
        ProfilePicker.Hide();
        ppIcon.Sprite = Catalogue.profilePictureAsset[Record.selectedPicture].Image;
        cIcon.Color = Catalogue.colorPalletAsset[Record.selectedColor].color;
    }

    public void CloseBtn()
    {
        pictureHolder.DestroyNodes();
        colorHolder.DestroyNodes();
    }

    /// <summary>
    /// Buttons are added without clearing the old ones, so CloseBtn has to run before the next
    /// SetupMenu, or they would appear twice. A picture or colour above the player's rank gets no
    /// button.
    /// </summary>
    void SetupPicturesAndColor()
    {
        foreach (var (index, picture) in Catalogue.profilePictureAsset.Index())
            if (picture.condition.rankAmount <= Record.rankCount)
                AddButton(pictureHolder).SetupPicture(index, this);
        foreach (var (index, colour) in Catalogue.colorPalletAsset.Index())
            if (colour.condition.rankAmount <= Record.rankCount)
                AddButton(colorHolder).Setup(index, this);
    }

    ProfilePicColorBtnData AddButton(List<ProfilePicColorBtnData> holder)
    {
        holder.Add(contentHolder.Spawn(btnDataPrefab));
        return holder[^1];
    }

    void ShowChoice(List<ProfilePicColorBtnData> buttons, int chosen, int saved, int? price)
    {
        buttons.ForEach(button => button.OnDeselect());
        // Matched by catalogue index, because entries above the player's rank leave gaps in the
        // grid. If the choice has no button, none is marked.
        buttons.Find(button => button.index == chosen)?.OnSelect();
        saveBtn.Interactable = chosen != saved;
        buyButtonCoinIcon.Active = price is not null;
        // A null price means there is nothing to pay. With a price of 500 the caption is "500"
        // beside the coin, otherwise it is "Save" without one.
        saveBuyBtnText.Text = price is null ? "Save" : $"{price}";
    }

    void ApplyColor()
    {
        AudioManager.Instance.CloseBtnSound();
        Record.selectedColor = selectedColor;
        saveBtn.Interactable = false;
        // SelectColor has already put the chosen colour on the icon, so the player takes it from
        // there. There may be no active player to recolour.
        VarnsManager.Instance.activePlayer?.Recolor(cIcon.Color);
        Save.Start(Save.SavePlayerData());
    }

    void BuyPicture()
    {
        int price = Catalogue.profilePictureAsset[selectedPicture].condition.costAmount;
        if (!Hub.TrySpend(price))
        {
            // Nothing has been changed yet. With a price of 500 and 320 coins, the player is told
            // of a shortfall of 180.
            Hub.ShowShortfall(price - Record.coinAmount, RewardType.coin);
            return;
        }
        // Ownership comes before ApplyPicture, which selects the picture again and would otherwise
        // still show a price and no preview.
        Save.profilePictureDataInUse[selectedPicture].owned = true;
        pictureHolder[selectedPicture].Bought();
        ApplyPicture(AudioManager.Instance.PurchaseSound);
    }

    void ApplyPicture(Action playSound)
    {
        playSound();
        Record.selectedPicture = selectedPicture;
        // Selecting again after the record is written turns the save button off, and puts the
        // picture on the icon that the next line copies to the menu.
        SelectPicture(selectedPicture);
        Hub.menuManagerScript.profilePicture.Sprite = ppIcon.Sprite;
        Hub.leaderboardManagerScript.ChangeDPLeaderboard();
        Hub.eventsManagerScript.ChangeDPLeaderboard();
        Save.Start(Save.SavePlayerData());
    }
}
