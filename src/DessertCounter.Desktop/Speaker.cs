using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DessertCounter.Desktop;

/// <summary>The sound device. Where there is none, the game plays silently.</summary>
sealed unsafe class Speaker : IDisposable
{
    // The device's callback carries no state of its own, and a process has one device.
    static readonly Mixer Mixer = new();

    readonly AudioStream? stream;

    public Speaker()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Follow(Listener listener)
    {
        if (stream is not null)
            Mixer.Follow(listener);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));
}
