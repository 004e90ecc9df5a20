using System.Runtime.InteropServices;

namespace Emberwatch.Desktop.Sound;

/// <summary>Plays the mix on the sound device. Without one it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>What the device's panning leaves of a centred stream, in each ear: 3.25 dB less.</summary>
    private const float CentredLevel = 0.5f * 0.5f * (3 - 0.5f * 0.5f);

    // The device's callback carries no context of ours.
    private static SoundMixer? _mixer;

    private readonly Raylib_cs.AudioStream _stream;

    public SoundOutput()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        AudioClip.IsHeard = Raylib.IsAudioDeviceReady();
        if (!AudioClip.IsHeard)
        {
            Log.Info("There is no sound device, so the game is silent.");
            return;
        }

        _mixer = new SoundMixer();
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);

        // The mix is panned already and held under its ceiling, so it must reach the device as it is.
        Raylib.SetAudioStreamVolume(_stream, 1 / CentredLevel);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public void Follow(Transform? listener) => _mixer?.Follow(listener);

    public void Dispose()
    {
        if (_mixer is null) return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    /// <summary>Left alone, ALSA prints a screenful about every device that it does not find.</summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Fill(void* output, uint frames) => _mixer?.Mix(new Span<Vector2>(output, (int)frames));
}
