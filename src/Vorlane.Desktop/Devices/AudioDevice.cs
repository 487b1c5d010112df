using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlane.Desktop;

/// <summary>The default sound output, whose own thread pulls the samples from the run's mixer. Without one, silence.</summary>
internal sealed unsafe class AudioDevice(GameRun run) : IDisposable
{
    private const int FramesPerPull = 1024;
    private const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    private GCHandle<AudioMixer> _mixer = new(run.Audio);
    private SDL_AudioStream* _stream;

    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var mixer = GCHandle<AudioMixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, mixer);
        }

        if (_stream is null)
        {
            run.Log.Info($"There is no sound device, so the game plays silently ({SDL_GetError()}).");
            return;
        }

        run.Audio.AttachDevice();
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // This waits for a pull that is under way, so the handle is not freed beneath it.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[FramesPerPull * AudioMixer.Channels];
        for (var left = (bytesNeeded + BytesPerFrame - 1) / BytesPerFrame; left > 0; left -= FramesPerPull)
        {
            var frames = Math.Min(left, FramesPerPull);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
        }
    }
}
