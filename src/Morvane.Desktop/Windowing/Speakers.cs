using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop.Windowing;

/// <summary>Feeds the mixer's sound to the sound card, on the card's own thread. Without a card the game plays on in silence.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        SoundLibraryChatter.Silence();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (_stream is null)
            Journal.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Stops asking the mixer for sound, so that every voice holds where it is.</summary>
    public void Pause()
    {
        if (_stream is not null)
            SDL_PauseAudioStreamDevice(_stream);
    }

    public void Resume()
    {
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (; neededBytes > 0; neededBytes -= BlockSamples * sizeof(float))
        {
            SoundOutput.Fill(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
