/*
 * Plays a scene's effects through one source and its looping music through another, both on the
 * manager's own node. The methods named for an occasion pass through Play, which checks the
 * effects switch at that moment and may lower the music for a while. BGM_Play checks the music
 * switch instead, so either can be off without the other.
 */
using VuziDadori.Game.Content.Sounds;
using VuziDadori.Platform.Audio;

namespace VuziDadori.Game.Flow;

/// <summary>A scene's music and effects. Every sound goes through here, so the player's switches hold in one place.</summary>
public sealed class AudioManager : ParentMono
{
    const float MusicVolume = 0.5f;
    const float DuckedVolume = 0.1f;
    const float DuckSeconds = 1.5f;

    public readonly AudioSource audioSX = new();
    public readonly AudioSource audioBG = new()
    {
        Clip = Clips.Music,
        Loop = true,
        Volume = MusicVolume,
    };

    /// <summary>
    /// Doubles as the plain button click: the profile and the leaderboard, for example, play it on
    /// opening too.
    /// </summary>
    public readonly AudioClip closeSound = Clips.Click;
    public readonly AudioClip claimQuestSound = Clips.ClaimQuest;
    public readonly AudioClip missionOpenSound = Clips.MissionOpen;
    public readonly AudioClip missionRewardSound = Clips.MissionReward;
    public readonly AudioClip eventOpenSound = Clips.EventOpen;
    public readonly AudioClip eventCardOpenSound = Clips.EventCardOpen;
    public readonly AudioClip settingdOpenSound = Clips.SettingsOpen;
    public readonly AudioClip shopOpenSound = Clips.ShopOpen;
    public readonly AudioClip coinSound = Clips.Coin;
    public readonly AudioClip rankLevelUpSound = Clips.RankUp;
    public readonly AudioClip purchaseSound = Clips.Purchase;
    public readonly AudioClip pickupObjectSound = Clips.PickUp;
    public readonly AudioClip startWhistleSound = Clips.StartWhistle;
    public readonly AudioClip stopWhistleSound = Clips.StopWhistle;

    public static AudioManager Instance => Runtime.Current.Instance<AudioManager>();

    /// <summary>The node that gives a scene its sound.</summary>
    public static Node Build()
    {
        // The manager creates its own sources, so it comes first, and they then join it on the
        // same node.
        var node = new Node("Audio");
        var manager = node.Add(new AudioManager());
        node.Add(manager.audioSX);
        node.Add(manager.audioBG);
        return node;
    }

    public void CloseBtnSound() => Play(closeSound);

    public void ClaimQuestSoundBtn() => Play(claimQuestSound);

    public void MissionOpenSound() => Play(missionOpenSound, ducksMusic: true);

    public void MissionRewardSound() => Play(missionRewardSound, ducksMusic: true);

    public void EventOpenSound() => Play(eventOpenSound, ducksMusic: true);

    public void EventCardOpenSound() => Play(eventCardOpenSound, ducksMusic: true);

    public void SettingsOpenSound() => Play(settingdOpenSound, ducksMusic: true);

    public void ShopOpenSound() => Play(shopOpenSound, ducksMusic: true);

    public void RankLevelUpSound() => Play(rankLevelUpSound, ducksMusic: true);

    public void PlayCoinSound() => Play(coinSound);

    public void PurchaseSound() => Play(purchaseSound);

    public void PickUpObjectSound() => Play(pickupObjectSound);

    public void BGM_Play()
    {
        if (Record.isMusicVolume)
            audioBG.Play();
    }

    protected override void OnCreate()
    {
        // Registering lets Instance find this manager. The loop then prepares the effects and
        // loops up front, before any is asked for.
        Register(this);
        foreach (var clip in Clips.Effects.Concat(Clips.Loops))
            Runtime.Host.Audio.Prepare(clip);
    }

    void Play(AudioClip clip, bool ducksMusic = false)
    {
        // This check comes before the ducking, or the music would dip for an effect that is
        // switched off.
        if (!Record.isSoundFXvolume)
            return;
        if (ducksMusic)
            Start(DropMusicVolume(DuckSeconds));
        audioSX.Play(clip);
    }

    /// <summary>
    /// Lowers the music from 0.5 to 0.1, waits the 1.5 seconds that Play passes, and puts it back
    /// to 0.5. Only the volume changes, so the loop isn't restarted.
    /// </summary>
    IEnumerator<Wait> DropMusicVolume(float delay)
    {
        audioBG.Volume = DuckedVolume;
        yield return Wait.Seconds(delay);
        audioBG.Volume = MusicVolume;
    }
}
