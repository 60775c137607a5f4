/*
 * Plays a mixer's sound through an SDL stream of stereo floats. SDL calls Feed whenever the stream
 * wants more, and Feed finds the mixer through a GCHandle, since native code can carry only a
 * pointer. The mixer is told that it is connected only once the stream runs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Frolicade.Desktop;

/// <summary>The default loudspeakers, which fetch from a mixer on a thread of their own. Without any, the game plays silently.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int FramesAtOnce = 512;

    GCHandle<Mixer> mixerHandle;
    SDL_AudioStream* stream;

    AudioDevice(Mixer mixer)
    {
        NoSoundCard.Quieten();
        // Returning here leaves the handle unallocated, by which Dispose knows that there is
        // nothing to undo.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream)) mixer.Connect();
    }

    /// <summary>Call it before the first frame: a sound that began earlier stays unheard.</summary>
    public static AudioDevice Open(Mixer mixer) => new(mixer);

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated) return;
        // The stream goes before the handle, because Feed may run until then and needs the handle
        // to find the mixer.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var frames = stackalloc Vector2[FramesAtOnce];
        // Rounds up to whole frames of 8 bytes: 4100 bytes wanted make 513 frames, sent as 512 and
        // then 1.
        for (int left = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= FramesAtOnce)
        {
            int count = Math.Min(left, FramesAtOnce);
            mixer.Fill(new(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vector2));
        }
    }
}
