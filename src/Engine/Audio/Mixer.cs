using Musterfield.Engine.Audio.Synthesis;

namespace Musterfield.Engine.Audio;

/// <summary>Adds up what the sources play. A host with a sound device pulls samples from it, on any thread.</summary>
public sealed class Mixer
{
    // A stopped sound dies away over 10 ms, since cutting it off would click.
    private const float FadePerSample = 100f / Synthesiser.SampleRate;

    private readonly List<Playback> _playing = [];
    private readonly Lock _lock = new();

    /// <summary>Raised for every clip that starts, whether or not anything listens.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Until then sounds are dropped, not piled up.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(buffer))
                {
                    _playing.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool isLooped)
    {
        Started?.Invoke(clip);
        if (HasOutput)
        {
            lock (_lock)
            {
                _playing.Add(new Playback(source, clip, isLooped));
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var playback in _playing)
            {
                playback.IsStopping |= playback.Source == source;
            }
        }
    }

    private sealed class Playback(AudioSource source, AudioClip clip, bool isLooped)
    {
        private readonly float _pitch = source.Pitch;
        private float _volume = source.Volume;
        private double _position;

        public AudioSource Source => source;

        public bool IsStopping { get; set; }

        /// <returns>False once there is nothing left to play.</returns>
        public bool AddTo(Span<float> buffer)
        {
            if (clip.Samples is not { } samples)
            {
                return !IsStopping;
            }

            var length = samples.Length / 2;
            for (var i = 0; i < buffer.Length; i += 2)
            {
                _volume -= IsStopping ? FadePerSample : 0;
                if (_volume <= 0 || (!isLooped && _position >= length))
                {
                    return false;
                }

                var at = (int)(_position % length) * 2;
                buffer[i] += samples[at] * _volume;
                buffer[i + 1] += samples[at + 1] * _volume;
                _position += _pitch;
            }

            return true;
        }
    }
}
