/*
 * Opens the sound device and lets raylib pull samples from the mixer through a callback. If no
 * device is ready, the mixer stays closed, and Dispose takes that as the sign that there is
 * nothing to release.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Sound;

/// <summary>Feeds the sound device from the <see cref="Mixer"/>. Without a device the game runs silently.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2, BitsPerSample = 32;

    readonly AudioStream stream;

    public SoundOutput()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game runs silently.");
            return;
        }

        Mixer.Open();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (!Mixer.IsOpen)
            return;
        // The stream goes before the mixer closes, so that the callback no longer reads from it.
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Close();
    }

    /// <summary>
    /// Raylib calls this on its audio thread. A frame holds one sample per channel, so 512 frames
    /// ask for 1024.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => Mixer.Read(new(samples, (int)frames * Channels));
}
