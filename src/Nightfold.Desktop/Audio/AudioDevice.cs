using System.Runtime.InteropServices;
using Nightfold.Content;
using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>The sound card, fed with one stereo stream. Without one the game runs silently and no sound is ever made.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private readonly CancellationTokenSource closing = new();
    private readonly SoundRenderer? renderer;
    private readonly AudioStream stream;
    // Held here because the native side's pointer to it does not keep it alive.
    private readonly Feed? feed;
    private Listener listener = Listener.AtOrigin;

    public AudioDevice(Logbook log)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("No sound card was found; the game runs silently.");
            return;
        }

        var bank = new SampleBank();
        bank.Prepare(SoundCatalogue.All.Select(entry => entry.Clip), closing.Token);
        renderer = new SoundRenderer(bank);
        feed = (buffer, frames) => renderer.Render(new Span<Vector2>(buffer, (int)frames));
        stream = Raylib.LoadAudioStream(SoundRenderer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    /// <summary>Once a frame. While there is no camera, the ears stay where the last one was.</summary>
    public void Update(AudioMixer mixer, Engine.Transform? camera)
    {
        if (camera is not null)
            listener = new Listener(camera.Position, camera.Rotation);
        renderer?.Submit(mixer.Hear(listener));
    }

    /// <summary>Holds every sound until the next <see cref="Update"/>: for when the game is not being stepped.</summary>
    public void Hush() => renderer?.Submit([]);

    public void Dispose()
    {
        closing.Cancel();
        if (renderer is null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }
}
