/*
 * Feeds a mixer's samples to the default sound device. The constructor opens a stream and gives
 * its callback, Fill, the mixer as a handle, since native code can't hold a managed reference. SDL
 * then calls Fill whenever the stream needs more, but only while IsPaused is false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>Plays a mixer on the default sound device. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speaker(Mixer mixer)
    {
        AlsaErrors.Silence();
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        if (_stream is null)
        {
            Terminal.Write($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }
    }

    /// <summary>
    /// Starts as true because SDL opens the device paused, so the first false resumes it.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && _stream is not null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            }

            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first: until it is destroyed, Fill may still run and read the mixer
        // through the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>Runs on the device's thread, so a slow frame never starves the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Writes whole blocks, so a request for one and a half blocks gets two, and the stream
        // keeps the surplus for later.
        for (var left = bytesWanted; left > 0; left -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
