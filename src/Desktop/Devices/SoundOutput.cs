/*
 * Lets SDL pull sound from the mixer whenever the device runs low. The constructor opens a stream
 * whose callback carries a handle to this object, and OnSamplesNeeded follows that handle back to
 * Feed, which mixes blocks until the request is met. The mixer's HasOutput flag tells both sides
 * whether sound is flowing.
 */
using System.Runtime.InteropServices;
using Musterfield.Engine.Audio.Synthesis;

namespace Musterfield.Desktop.Devices;

/// <summary>Feeds the mixer's samples to the default sound device. Without one the game plays on, silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    private readonly Mixer _mixer;
    private readonly ILog _log;
    /// <summary>
    /// One block is 512 stereo frames, or 4096 bytes. A request for 5000 bytes takes two blocks,
    /// and the surplus stays queued in the stream.
    /// </summary>
    private readonly float[] _samples = new float[512 * Channels];
    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoundOutput> _self;

    public SoundOutput(Mixer mixer, ILog log)
    {
        _mixer = mixer;
        _log = log;
        _self = new GCHandle<SoundOutput>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Synthesiser.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var self = GCHandle<SoundOutput>.ToIntPtr(_self);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSamplesNeeded, self);
        }

        // SDL opens such a stream paused, so it counts as output only once it has been resumed.
        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback needs the handle to find this object.
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnSamplesNeeded(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        GCHandle<SoundOutput>.FromIntPtr(self).Target.Feed(stream, bytesNeeded);

    // Runs on SDL's sound thread, where an escaping exception would end the process unsaved.
    private void Feed(SDL_AudioStream* stream, int bytesNeeded)
    {
        try
        {
            var bytes = _samples.Length * sizeof(float);
            for (; bytesNeeded > 0 && _mixer.HasOutput; bytesNeeded -= bytes)
            {
                _mixer.Mix(_samples);
                fixed (float* samples = _samples)
                {
                    SDL_PutAudioStreamData(stream, (nint)samples, bytes);
                }
            }
        }
        catch (Exception error)
        {
            // Clearing the flag ends the loop above and makes later callbacks return without
            // mixing.
            _mixer.HasOutput = false;
            _log.Error(error);
        }
    }
}
