namespace VuziDadori.Game.Flow.PopUps;

/// <summary>The nudge that says how much is missing and leads to the shop. It lives on its own panel.</summary>
public sealed class ShopNav : ParentMono
{
    public required Label text;

    /// <summary>A picture of what is missing.</summary>
    public required Image icon;

    public void ShopScreenOpen() => this.PopOut(Node, then: Hub.ShopScreenOpen);

    /// <summary>Does nothing: the nudge is opened by whoever finds the player short.</summary>
    public void OpenBtn() { }

    public void CloseBtn() => this.PopOut(Node);
}
