/*
 * The constructor opens a playback stream, turning to SDL's dummy driver if that fails, and starts
 * it. From then on SDL calls Feed whenever the stream wants data, and Feed has the mixer fill it.
 * The mixer travels to that static callback as a GCHandle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Thornwhirl.Desktop;

/// <summary>The audio device, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int CHUNK = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(Mixer mixer)
    {
        // Allocated before Open, which passes it to SDL; it also keeps the mixer from being
        // collected while only native code refers to it.
        _mixer = GCHandle.Alloc(mixer);
        _stream = Open();
        if (_stream is null)
        {
            // The dummy device keeps time, so sounds still end when they should.
            Log.Info($"Playing without sound: {SDL_GetError()}");
            // The audio subsystem must be shut down first, since the driver hint is read when it
            // starts.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = Open();
        }
        // SDL opens a device stream paused, so it has to be resumed.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks that read the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = Mixer.SAMPLE_RATE,
        };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesAtMost)
    {
        float* samples = stackalloc float[CHUNK];
        // A request for 4800 bytes is 1200 floats, mixed as 512, 512 and 176.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= CHUNK)
        {
            int count = Math.Min(left, CHUNK);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
