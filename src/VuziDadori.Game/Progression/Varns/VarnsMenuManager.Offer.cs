using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Progression.Varns;

// The one action button: it selects a varn that is owned, and buys one that is not.
public sealed partial class VarnsMenuManager
{
    const int Selectable = 0,
        Affordable = 1,
        Unavailable = 2;

    public required Button selectBtn;
    public required Label selectedText;
    public required Element selectCoinIconImage;
    public required Element purchaseButton;
    public required Label purchaseText;
    public required Color[] activeColor_OnSelectionBtn;

    /// <summary>The choice reaches storage with the next save.</summary>
    public void SelectVarn()
    {
        if (IsLocked(varnInView))
            return;
        TurnOffAllSelectedBtn();
        Record.selectedVarn = varnInView;
        varnsBtnHolder[varnInView].Selected();
        ShowOffer();

        var leader = varnsHolder[varnInView];
        Hub.AssignPlayerCamOffsetInMenu(leader);
        leader.animator.Play(FigureMoves.Selected);
    }

    public void Purchased(int itemId, int coinCost, int keyCost)
    {
        // A click can arrive twice before the button changes: the second finds the varn owned.
        if (!IsLocked(itemId))
            return;
        if (!Hub.TrySpend(coinCost, keyCost))
        {
            Hub.ShopScreenOpen();
            return;
        }
        AudioManager.Instance.EventCardOpenSound();
        Save.varnDataInUse[itemId].owned = true;
        varnsBtnHolder[itemId].lockImage.Hide();
        Save.SaveGameData();
        ViewVarn(itemId);
    }

    /// <summary>Sets the action button for the varn in view, and for the wallet as it is now.</summary>
    void ShowOffer()
    {
        var (coins, keys) = Catalogue.playerAsset[varnInView].condition;
        bool isLocked = IsLocked(varnInView);
        selectCoinIconImage.Active = isLocked;
        purchaseButton.Active = isLocked && keys > 0;
        purchaseText.Text = $"{keys}";

        if (isLocked)
            Offer(
                $"{coins}",
                GameManager.CanAfford(coins, keys) ? Affordable : Unavailable,
                () => Purchased(varnInView, coins, keys)
            );
        else if (varnInView == Record.selectedVarn)
            Offer("Selected", Unavailable, action: null);
        else
            Offer("Select", Selectable, SelectVarn);
    }

    void Offer(string caption, int color, Action? action)
    {
        (selectedText.Text, selectBtn.Color) = (caption, activeColor_OnSelectionBtn[color]);
        (selectBtn.Clicked, selectBtn.Interactable) = (action, action is not null);
    }
}
