/*
 * Checks sound at the running menu: each switch affects only its own kind, and an effect ducks the
 * music from 0.5 to 0.1 for a while.
 */
using VuziDadori.Game.Content.Sounds;
using VuziDadori.Game.Flow;

namespace VuziDadori.Tests.Game.Flow;

public sealed class AudioManagerTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_switch_silences_its_own_kind_of_sound(bool music, bool effects)
    {
        using var game = TestGame.AtMenu(record => (record.isMusicVolume, record.isSoundFXvolume) = (music, effects));

        AudioManager.Instance.ShopOpenSound();

        Assert.Equal(music, game.Audio.Playing(Clips.Music) is { Loops: true });
        Assert.Equal(effects, game.Audio.Played.Contains(Clips.ShopOpen));
        // With effects off no sound is played, so the music is not ducked either.
        Assert.Equal(effects ? 0.1f : 0.5f, AudioManager.Instance.audioBG.Volume);
    }

    [Fact]
    public void The_music_comes_back_when_the_first_of_two_ducks_has_had_its_game_time()
    {
        using var game = TestGame.AtMenu();
        var music = game.Audio.Playing(Clips.Music)!;

        AudioManager.Instance.MissionOpenSound();
        game.Wait(1);
        AudioManager.Instance.RankLevelUpSound();
        // At scale 0 the three seconds waited add no game time, so the music stays low.
        game.Runtime.Game.Time.Scale = 0;
        game.Wait(3);
        Assert.Equal(0.1f, music.Volume);

        game.Runtime.Game.Time.Scale = 1;
        // This makes 1.6 seconds of game time since the first duck but only 0.6 since the second,
        // so the first one's end brings the music back.
        game.Wait(0.6f);
        Assert.Equal(0.5f, music.Volume);
    }
}
