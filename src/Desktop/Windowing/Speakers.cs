/*
 * Opens one SDL audio stream on the default playback device and fills it from SoundOutput whenever
 * SDL asks for more. SDL calls Feed itself, on its own schedule, so samples do not pass through
 * the game loop. The loop only sets IsPlaying each frame from the engine's focus, which pauses or
 * resumes the device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>Plays the game's mix on the default sound device. Without one the game goes on in silence.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int FramesPerFill = 256;

    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundOutput.Channels,
            freq = SoundClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public bool IsPlaying
    {
        get;
        set
        {
            // SDL opens the device paused, which matches the initial false. Setting the same value
            // again makes no SDL call, so the loop may do it each frame.
            if (value != field && _stream is not null)
                _ = value ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
            field = value;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Count = FramesPerFill * SoundOutput.Channels;
        var samples = stackalloc float[Count];
        // Whole blocks are written, so a request is rounded up and the surplus waits in the
        // stream. With two channels a block is 256 * 2 * 4 = 2048 bytes, and a request for 3000
        // bytes gets 4096.
        for (; bytesWanted > 0; bytesWanted -= Count * sizeof(float))
        {
            SoundOutput.Fill(new(samples, Count));
            SDL_PutAudioStreamData(stream, (nint)samples, Count * sizeof(float));
        }
    }
}
