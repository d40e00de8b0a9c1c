using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tessmoor.Engine.Sound;

namespace Tessmoor.Desktop.Sound;

/// <summary>Streams the engine's mix to the speakers, and does nothing where there are none.</summary>
sealed class SoundDevice : IDisposable
{
    // The device's callback carries no state of ours, and a process has only one device.
    static AudioOutput? _output;

    readonly AudioStream? _stream;

    public unsafe SoundDevice(AudioOutput output)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        _output = output;
        output.HasDevice = true;
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Looking for a sound card where there is none, ALSA prints a page of complaints.</summary>
    static unsafe void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)
            NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) =>
        _output?.Render(new Span<Vector2>(buffer, (int)frames));
}
