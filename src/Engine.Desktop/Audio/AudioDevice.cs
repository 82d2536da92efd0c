/*
 * Opens the default playback device through SDL and feeds it from the mixer. TryOpen starts the
 * audio subsystem and opens a stream, and the constructor sets it running. From then on SDL calls
 * Feed on its own thread whenever the stream needs data, until Dispose destroys the stream.
 * AudioMixer.HasDevice is true in between.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Palvane.Engine.Desktop;

/// <summary>Plays the <see cref="AudioMixer"/>. It is fed on the device's own thread, so a slow frame is not heard.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int FramesPerBlock = 512;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        AudioMixer.HasDevice = true;
        // SDL opens such a stream paused, so nothing is heard before this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null, with a line in the log, when there is nothing to play on.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        // If the subsystem does not start, no stream is opened; either failure ends in the null
        // check below.
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userdata: 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no audio device ({SDL_GetError()}); the game runs silent.");
            return null;
        }

        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, which ends the calls to Feed before the subsystem is shut down.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        AudioMixer.HasDevice = false;
    }

    /// <summary>
    /// Native code calls this, so no exception may leave it: one would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userdata, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        Vector2* block = stackalloc Vector2[FramesPerBlock];
        // A Vector2 is two floats, one stereo frame in the format asked for, so a block is 512 * 8
        // = 4096 bytes.
        int blockBytes = FramesPerBlock * sizeof(Vector2);
        // Whole blocks are sent, so a request is rounded up: 5000 bytes get two blocks, 8192. The
        // surplus waits in the stream. SDL copies the data, so the block can be used again.
        for (int fed = 0; fed < bytesWanted; fed += blockBytes)
        {
            AudioMixer.Mix(new Span<Vector2>(block, FramesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
