/*
 * Tests sound on two levels. The first test drives a source in a headless game and looks only at
 * the state of its voices. The others feed voices straight to a mixer, and Listen renders a block
 * and keeps its samples, so that a whole run can be searched for jumps and peaks.
 */
using VuziDadori.Platform.Audio;

namespace VuziDadori.Tests.Platform.Audio;

public sealed class AudioTests
{
    readonly Mixer mixer = new();
    readonly List<float> heard = [];

    [Fact]
    public void A_source_cuts_its_last_sound_hushes_while_paused_and_stops_with_its_node()
    {
        // The sample factory throws, which proves that playing, pausing and stopping never need
        // the samples here.
        AudioClip clip = new("unheard", () => throw new InvalidOperationException("A headless game made samples."));
        AudioSource source = new() { Clip = clip, PlayOnEnable = true };
        using var game = TestGame.Showing(() => new Node().Add(source).Node);

        source.Play();
        // Enabling the node has already started one voice, so Play makes a second and must stop
        // the first.
        Assert.Equal([true, false], game.Audio.Voices.Select(voice => voice.IsStopped));

        game.Runtime.Pause();
        Assert.True(game.Audio.Playing(clip)!.IsPaused);
        game.Runtime.Resume();
        Assert.False(game.Audio.Playing(clip)!.IsPaused);

        source.Node.DestroyNow();
        Assert.Null(game.Audio.Playing(clip));
    }

    [Fact]
    public void A_loop_is_ducked_paused_resumed_and_stopped_without_a_click()
    {
        var voice = Start(loops: true);
        Assert.Equal(0.5f, Listen(), 0.001f);
        voice.Volume = 0.2f;
        Assert.Equal(0.1f, Listen(), 0.001f);
        voice.IsPaused = true;
        Assert.Equal(0, Listen());
        voice.IsPaused = false;
        Assert.Equal(0.1f, Listen(), 0.001f);
        voice.IsStopped = true;
        Assert.Equal(0, Listen());

        // Compares neighbouring samples, with a 0 put in front so that the start counts too. At
        // 0.002 a step, the rise from silence to 0.5 has to be spread over at least 250 samples.
        Assert.InRange(heard.Zip(heard.Prepend(0), (now, before) => Math.Abs(now - before)).Max(), 0, 0.002f);
    }

    [Fact]
    public void Loud_sounds_together_do_not_clip_and_end_by_themselves()
    {
        for (int i = 0; i < 4; i++)
            Start(loops: false);

        Assert.Equal(0, Listen());
        // Four voices at 0.5 add up to 2, which must be held below 1 and still come out loud.
        Assert.InRange(heard.Max(), 0.9f, 0.999f);
    }

    Voice Start(bool loops)
    {
        Voice voice = new(new AudioClip("level", () => [.. Enumerable.Repeat(0.5f, 300)]), loops);
        // Read for its effect: samples are made on demand, and this makes them before the mixer
        // gets the voice.
        _ = voice.Clip.Samples;
        mixer.Start(voice);
        return voice;
    }

    /// <summary>
    /// Returns the last sample of the block, by which time a fade begun at its start has to be
    /// over.
    /// </summary>
    float Listen()
    {
        var block = new float[2048];
        mixer.Fill(block);
        heard.AddRange(block);
        return block[^1];
    }
}
