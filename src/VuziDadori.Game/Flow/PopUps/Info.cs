namespace VuziDadori.Game.Flow.PopUps;

/// <summary>A short message with an icon, which goes away by itself. It lives on the info screen.</summary>
public sealed class Info : ParentMono
{
    const float ShownSeconds = 4,
        LeavingSeconds = 1;

    public required Label infoText;
    public required Image icon;
    public required Element body;

    public static Info Instance => Runtime.Current.Instance<Info>();

    /// <summary>Switches the info screen on and shows the message.</summary>
    public void ShowInfo(string text, Sprite iconType)
    {
        Node.Show();
        infoText.Text = text;
        icon.Sprite = iconType;
        body.Play("Info In");
        Start(Leave());
    }

    protected override void OnCreate() => Register(this);

    IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(ShownSeconds);
        body.Play("Info Out");
        yield return Wait.Seconds(LeavingSeconds);
        Node.Hide();
    }
}
