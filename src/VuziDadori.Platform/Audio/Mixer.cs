using System.Collections.Concurrent;

namespace VuziDadori.Platform.Audio;

/// <summary>Adds the voices up for a sound device, which calls <see cref="Fill"/> from a thread of its own.</summary>
public sealed class Mixer : IAudioOutput
{
    // Every change of volume, a stop included, is a short slope: a step would be heard as a click.
    const float Slope = 1 / (0.02f * AudioClip.SampleRate);

    // Sums up to here pass unchanged; louder ones are bent so that they never reach full scale.
    const float Knee = 0.8f;

    readonly ConcurrentQueue<Channel> arrivals = new();
    readonly List<Channel> channels = [];

    public void Prepare(AudioClip clip)
    {
        if (!clip.IsReady)
            Task.Run(() => clip.Samples);
    }

    public void Start(Voice voice)
    {
        Prepare(voice.Clip);
        arrivals.Enqueue(new Channel(voice));
    }

    public void Fill(Span<float> block)
    {
        while (arrivals.TryDequeue(out var arrival))
            channels.Add(arrival);
        block.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
            if (!channels[i].AddTo(block))
                channels.RemoveAt(i);
        foreach (ref float sample in block)
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = float.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }

    sealed class Channel(Voice voice)
    {
        int position;

        // A one-off begins with its own attack. A loop may begin anywhere in its wave, so it fades in.
        float gain = voice.Loops || voice.IsPaused ? 0 : voice.Volume;

        /// <summary>False once there is nothing left to hear.</summary>
        public bool AddTo(Span<float> block)
        {
            bool isStopped = voice.IsStopped;
            if (!voice.Clip.IsReady || isStopped && position == 0)
                return !isStopped;
            var samples = voice.Clip.Samples;
            bool isHeld = isStopped || voice.IsPaused;
            float wanted = isHeld ? 0 : voice.Volume;
            foreach (ref float sample in block)
            {
                if (isHeld && gain <= 0)
                    return !isStopped;
                if (position == samples.Length)
                {
                    if (!voice.Loops)
                        return false;
                    position = 0;
                }
                gain += Math.Clamp(wanted - gain, -Slope, Slope);
                sample += samples[position++] * gain;
            }
            return true;
        }
    }
}
