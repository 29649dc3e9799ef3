using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dirtline.Desktop.Sound;

/// <summary>Feeds a game's mix to the sound device. With no device the game is silent, and no sound is ever made.</summary>
sealed unsafe class SoundOutput(Runtime runtime) : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    // The library turns a centred stream down to this; the mixer has already limited it to full scale.
    const float CentrePanLevel = 0.6875f;

    // The device calls back with no word of who asked, and a process has only one of it.
    static Mixer? heard;

    // Finding a device can take a good part of a second, which the first frame shouldn't wait for.
    readonly Task<AudioStream?> opening = Task.Run(() => Open(runtime.Log));
    Mixer? mixer;

    /// <summary>Call after each frame of the game.</summary>
    public void Update()
    {
        if (mixer is null && opening is { IsCompleted: true, Result: not null })
        {
            mixer = new Mixer(runtime);
            Volatile.Write(ref heard, mixer);
        }

        mixer?.Follow();
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        heard = null;
    }

    static AudioStream? Open(Log log)
    {
        HushDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Post(LogLevel.Info, "There is no sound device, so the game is silent.");
            return null;
        }

        // The device fetches its sound on a thread of its own, so a slow frame or a level load leaves no gap in it.
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentrePanLevel);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    // On Linux the driver would print dozens of lines about each card that it tries and doesn't find.
    static void HushDriver()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var driver)
            && NativeLibrary.TryGetExport(driver, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var stereo = new Span<float>(buffer, (int)frames * Channels);
        if (Volatile.Read(ref heard) is { } mix) mix.Mix(stereo);
        else stereo.Clear();
    }
}
