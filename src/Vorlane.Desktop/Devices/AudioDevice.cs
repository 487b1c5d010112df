/*
 * Plays the run's mixer on the default device while sound is wanted. SetPlaying opens and closes
 * the stream; Open hands SDL the mixer as a handle, and SDL calls Pull on its audio thread
 * whenever it needs samples. The handle must outlive the stream, since Pull reads the mixer
 * through it.
 */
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
    private bool _isPlaying;

    /// <summary>Opens or closes the device. Merely paused, it would keep a thread busy with silence.</summary>
    public void SetPlaying(bool playing)
    {
        if (playing == _isPlaying)
        {
            return;
        }

        // Set before Open, whose failure leaves it true: without a device, another try comes only
        // after a SetPlaying(false).
        _isPlaying = playing;
        if (playing)
        {
            Open();
        }
        else
        {
            // This waits for a pull that is under way.
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
    }

    public void Dispose()
    {
        // Closing comes first, so that no pull can use the handle once it is freed.
        SetPlaying(false);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[FramesPerPull * AudioMixer.Channels];
        // Rounds up to whole frames, then mixes in blocks that fit the stack buffer. With two
        // channels a frame is 8 bytes, so 10,001 bytes become 1,251 frames, mixed as 1,024 and
        // 227.
        for (var left = (bytesNeeded + BytesPerFrame - 1) / BytesPerFrame; left > 0; left -= FramesPerPull)
        {
            var frames = Math.Min(left, FramesPerPull);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
        }
    }

    private void Open()
    {
        const SDL_InitFlags Audio = SDL_InitFlags.SDL_INIT_AUDIO;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        QuietSoundLibrary.Install();
        if (SDL_WasInit(Audio) != 0 || SDL_InitSubSystem(Audio))
        {
            var mixer = GCHandle<AudioMixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, mixer);
        }

        if (_stream is null)
        {
            run.Log.Info($"There is no sound device, so the game plays silently ({SDL_GetError()}).");
            return;
        }

        // The stream opens paused, so the mixer learns of the device before playback starts.
        run.Audio.AttachDevice();
        SDL_ResumeAudioStreamDevice(_stream);
    }
}
