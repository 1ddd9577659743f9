/*
 * Opens an SDL stream on the default device, whose callback, Feed, pulls frames from the mixer on
 * SDL's audio thread. The handle carries the managed mixer through native code, so it must exist
 * before Open and outlive the stream.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tivora.Desktop;

/// <summary>Feeds the default sound device from the mixer.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public SoundOutput(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        stream = Open();
        if (stream == null)
        {
            // A driver that plays to nobody keeps sounds ending, and tracks changing, when they should.
            Log.Error($"Tivora: there is no sound device, so the game is silent: {SDL_GetError()}");
            // Shut down so that the second Open initialises audio again, as SDL reads the driver
            // hint only then.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }
        // SDL opens the device paused, so nothing is fed until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Once the stream is destroyed Feed cannot run again, and only then may its handle be
        // freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunk = 512;
        var frames = stackalloc Vector2[chunk];
        // Whole chunks of 4096 bytes are mixed, so a request for 5000 gets 8192 and the stream
        // keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= chunk * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, chunk));
            SDL_PutAudioStreamData(stream, (nint)frames, chunk * sizeof(Vector2));
        }
    }
}
