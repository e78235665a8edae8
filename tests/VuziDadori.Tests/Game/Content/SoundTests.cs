/*
 * Checks the samples of the game's effects and loops directly, without playing them. Effects must
 * start and end near silence, while loops must join end to start without a jump, which
 * SharpestBend measures.
 */
using VuziDadori.Game.Content.Sounds;
using VuziDadori.Platform.Audio;

namespace VuziDadori.Tests.Game.Content;

public sealed class SoundTests
{
    [Fact]
    public void The_effects_are_audible_unclipped_all_different_and_start_and_end_in_silence()
    {
        Assert.All(
            Clips.Effects,
            clip =>
            {
                Assert.InRange(clip.Samples.Max(Math.Abs), 0.25f, 0.95f);
                Assert.InRange(clip.Samples[..4].Concat(clip.Samples[^40..]).Max(Math.Abs), 0, 0.005f);
            }
        );
        // The sum of absolute samples serves as a fingerprint, so two effects with the same sum
        // count as one.
        Assert.Equal(14, Clips.Effects.DistinctBy(clip => clip.Samples.Sum(Math.Abs)).Count());
    }

    [Fact]
    public void The_loops_neither_clip_nor_click_and_ring_on_across_their_seam() =>
        Assert.All(
            Clips.Loops,
            clip =>
            {
                // A two-hundredth of a second, 5 ms.
                const int Moment = AudioClip.SampleRate / 200;
                var samples = clip.Samples;
                Assert.InRange(samples.Max(Math.Abs), 0.25f, 0.95f);
                Assert.InRange(SharpestBend(samples), 0, 0.1f);
                // The last two samples followed by the first two form the seam, held to a limit 50
                // times tighter than the loop's inside.
                Assert.InRange(SharpestBend([.. samples[^2..], .. samples[..2]]), 0, 0.002f);
                Assert.True(samples[^Moment..].Max(Math.Abs) > 0.01f, "The end has died away.");
            }
        );

    // A click is a sample far off the line between its neighbours.
    static float SharpestBend(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
