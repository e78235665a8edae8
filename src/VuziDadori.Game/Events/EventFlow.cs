using VuziDadori.Game.Events.Loading;
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Events;

/// <summary>What the flow of every event's scene shares: it opens from behind the fader, and leads back to the menu.</summary>
public abstract class EventFlow : ScreenFlow
{
    /// <summary>The caption on the fader.</summary>
    public required Element loadingText;

    protected abstract void Open();

    protected sealed override void OnFirstStep()
    {
        Device.StaysAwake = true;
        SaveLoadGameData.Instance.EnsureLoaded();
        Open();
    }

    protected void FadeToLoading()
    {
        Fade("fade in");
        loadingText.Show();
    }

    protected IEnumerator<Wait> LoadMenu()
    {
        SceneManager.Instance.returningToMenu = true;
        var load = Runtime.Scenes.Load(MenuScene.Name, held: true);
        yield return Wait.Seconds(2);
        yield return Wait.For(load.EnterWhenReady());
    }
}
