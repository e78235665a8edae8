using VuziDadori.Game.Progression.Shop;

namespace VuziDadori.Game.Flow;

public sealed partial class GameManager
{
    public required Element shopScreen;
    public required ShopManager shopManagerScript;

    /// <summary>Opens the shop over whichever screen found the player short.</summary>
    public void ShopScreenOpen()
    {
        if (shopScreen.Active)
            return;
        OpenOnline(
            AudioManager.Instance.ShopOpenSound,
            () =>
            {
                shopManagerScript.Setup();
                shopScreen.Show();
            }
        );
    }

    public void ShopScreenClose()
    {
        AudioManager.Instance.CloseBtnSound();
        shopManagerScript.ClearUp();
        shopScreen.Hide();
        // The screen beneath must show what was bought meanwhile.
        if (upgradeScreen.Active)
            boosterManagerScript.SetUp();
        if (varnScreen.Active)
            varnsMenuManagerScript.Refresh();
    }
}
