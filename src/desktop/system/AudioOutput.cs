using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace DadidiZudu.Desktop;

/// <summary>Feeds the mixer to the default audio device. With none, the game runs silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int BlockSamples = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public AudioOutput(Mixer source)
    {
        mixer = new(source);
        SilenceAlsa();
        stream = Open();
        if (stream is null)
        {
            Log.Warning($"There is no audio device: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        source.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The device plays on, silent, so that a sound cut short by minimising fades rather than clicks.</summary>
    public bool Suspended
    {
        get => mixer.Target.Hushed;
        set => mixer.Target.Hushed = value;
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundRecipe.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    // Left to itself, that library fills the terminal with complaints when there is no sound card.
    static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
