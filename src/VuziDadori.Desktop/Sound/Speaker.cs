using System.Runtime.InteropServices;
using Raylib_cs;
using VuziDadori.Platform.Audio;

namespace VuziDadori.Desktop.Sound;

/// <summary>The machine's sound device. It pulls from the mixer on its own thread, so a slow frame never breaks the music.</summary>
public sealed unsafe class Speaker : IDisposable
{
    // The device holds only a bare pointer to the delegate, which this field keeps alive.
    readonly Feed? feed;
    readonly AudioStream stream;

    public Speaker()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        var mixer = new Mixer();
        feed = (samples, count) => mixer.Fill(new Span<float>(samples, (int)count));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 8 * sizeof(float), channels: 1);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed)
        );
        Raylib.PlayAudioStream(stream);
        Output = mixer;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(void* samples, uint count);

    /// <summary>Silent when the machine has no sound device.</summary>
    public IAudioOutput Output { get; } = new SilentOutput();

    public void Dispose()
    {
        if (feed is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Without a sound card, ALSA fills standard error with an account of its search for one.
    static void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
