/*
 * Acts as a picker button for either kind. SetupPicture or Setup fills it and sets its click,
 * which passes the catalogue index to PlayerProfile; the profile answers by calling OnSelect and
 * OnDeselect, so the button doesn't mark itself.
 */
namespace VuziDadori.Game.Progression.Profile;

/// <summary>One picture, or one swatch of colour, in the picker.</summary>
public sealed class ProfilePicColorBtnData : ParentMono
{
    public required Button button;
    public required Image iconImage;
    public required Element luckImage;
    public required Element selectImage;

    public int index { get; private set; }

    public void SetupPicture(int Index, PlayerProfile profile)
    {
        (index, Node.Name) = (Index, $"Picture {Index}");
        iconImage.Sprite = Catalogue.profilePictureAsset[index].Image;
        luckImage.Active = !Save.profilePictureDataInUse[index].owned;
        button.Clicked = () => profile.SelectPicture(index);
    }

    public void Setup(int Index, PlayerProfile profile)
    {
        (index, Node.Name) = (Index, $"Colour {Index}");
        iconImage.Color = Catalogue.colorPalletAsset[index].color;
        // Colours carry no price in SelectColor, so a swatch never starts with a padlock.
        luckImage.Hide();
        button.Clicked = () => profile.SelectColor(index);
    }

    public void OnSelect() => selectImage.Show();

    public void OnDeselect() => selectImage.Hide();

    public void Bought() => luckImage.Hide();

    public void NotBought() => luckImage.Show();
}
