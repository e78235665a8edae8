/*
 * Runs the start-up as two coroutines. The cold start shows an empty bar, waits for the save to be
 * ready, then alternates random creeps of the bar with real work: the server time once past 10%,
 * the player and the others once past 40%, and the handover to the hub after 100%. The return from
 * an event's scene does the same fetch and set-up without the bar. Both go through StartMusic,
 * which starts the music at most once per manager.
 */
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Online.Clock;

namespace VuziDadori.Game.Flow.Loading;

/// <summary>Moves the loading bar of a cold start, and does each piece of the start-up at its own stretch of the bar.</summary>
public sealed class LoadingScreenManager : ParentMono
{
    const float ServerTimeAt = 0.1f,
        LeaderAt = 0.4f,
        DoneAt = 0.9f;
    const int MusicAtPercent = 50;

    public required Element gamelogo;
    public required Element loadingBarHolder;
    public required Image loadingBar;
    public required Label loadingTextPercent;
    public required Label versionText;

    bool isBackgroundMusicPlaying;

    public void OnStartloadingScreen() => Start(ColdStart());

    public void OnReturnningloadingScreen() => Start(Return());

    public bool isInternetAvailable() => Device.IsOnline;

    /// <summary>
    /// Undoes the hiding done in OnCreate. A return never calls it, so the logo and the bar stay
    /// hidden then.
    /// </summary>
    public void ShowEmptyBar()
    {
        loadingBar.FillAmount = 0;
        ShowPercent(0);
        loadingBarHolder.Show();
        gamelogo.Show();
    }

    protected override void OnCreate()
    {
        gamelogo.Hide();
        loadingBarHolder.Hide();
        versionText.Text = Device.AppVersion;
    }

    static IEnumerable<Mesh> MeshesToCome()
    {
        foreach (var mesh in AllModels.Meshes.Concat(Arenas.Tournament.Scenery.Meshes))
            yield return mesh;
    }

    IEnumerator<Wait> ColdStart()
    {
        ShowEmptyBar();
        Stage.System<RenderList>().Prepare(MeshesToCome());
        // The steps below read and write the record, so they must stay behind this wait.
        yield return Wait.Until(() => Save.isInitializationDone == SaveLoadGameData.Ready);

        if (!Record.firstTimeInitializeGameDone)
        {
            Hub.FirstTimePlay();
            Save.SaveGameData();
        }
        // The local functions below share this variable, so the jumps between stages count too.
        // One step of 0.05 to 0.1 takes 0.06 past ServerTimeAt, to between 0.11 and 0.16.
        float progress = 0.06f;
        yield return Wait.For(CreepPast(ServerTimeAt));

        if (isInternetAvailable())
            yield return Wait.For(GameTimeManager.Instance.FetchForLoading());
        progress += 0.1f;
        yield return Wait.For(CreepPast(LeaderAt));

        Hub.varnsManagerScript.SetupPlayerAndOtherPlayersOnLoading();
        progress += 0.1f;
        yield return Wait.For(CreepPast(DoneAt));

        yield return Linger();
        loadingTextPercent.Text = "100%";
        loadingBar.FillAmount = 1;
        yield return Wait.Seconds(Random.Range(1, 3));
        loadingBarHolder.Hide();
        yield return Wait.Seconds(1);
        Hub.LoadingScreenIsComplete();

        // Ends at once if progress is already past the mark. The last step starts from 0.9 at
        // most, so progress never goes beyond 1. The label is written right after a step, the
        // bar's fill only at the next Linger.
        IEnumerator<Wait> CreepPast(float mark)
        {
            while (progress <= mark)
            {
                yield return Linger();
                progress += Random.Range(0.05f, 0.1f);
                if (ShowPercent(progress) > MusicAtPercent)
                    StartMusic();
            }
        }

        Wait Linger()
        {
            loadingBar.FillAmount = progress;
            ShowPercent(progress);
            return Wait.Seconds(Random.Range(0, 3));
        }
    }

    // Back from an event's scene the profile is still in memory, so there is no bar to watch.
    IEnumerator<Wait> Return()
    {
        Log.Info("Waiting............");
        yield return Wait.For(GameTimeManager.Instance.FetchForLoading());
        StartMusic();
        Hub.varnsManagerScript.SetupPlayerAndOtherPlayersOnLoading();
        Hub.LoadingScreenReturningBackIsComplete();
    }

    int ShowPercent(float progress)
    {
        // The cast drops the fraction: 0.507 gives 50, which is not yet above MusicAtPercent,
        // while 0.515 gives 51 and starts the music.
        int percent = (int)(progress * 100);
        loadingTextPercent.Text = $"{percent}%";
        return percent;
    }

    void StartMusic()
    {
        if (!isBackgroundMusicPlaying)
            AudioManager.Instance.BGM_Play();
        isBackgroundMusicPlaying = true;
    }
}
