/*
 * Plays the mixer's sound through the default device. TryOpen opens a stream and wraps it, and SDL
 * then calls Feed on its audio thread whenever the stream wants more. The mixer is the state
 * shared between that thread and the game, and a GCHandle carries it through native code.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Seabrook.Desktop;

/// <summary>The machine's speakers. They pull from a mixer on their own thread, so a slow frame is never heard.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 512 * SoundClip.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        _mixer = new GCHandle<AudioMixer>(new AudioMixer());
        // The callback is set before the stream, which opens paused, is resumed.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        SDL_ResumeAudioStreamDevice(stream);
        // A background thread does not keep the process alive when the game ends.
        new Thread(() => SoundBank.Shipped.RenderAll()) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    public AudioMixer Mixer => _mixer.Target;

    /// <summary>Null when the machine has no sound device.</summary>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null)
            return new SoundDevice(stream);

        // Undoes the initialisation above, since no object will exist to do it in Dispose.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; only then may the handle that Feed
        // reads be freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Hands over whole chunks, so a request for one byte more than a chunk gets two. The
        // surplus waits in the stream and lowers later requests; a request for zero mixes nothing.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
