using Musterfield.Engine.Audio.Synthesis;

namespace Musterfield.Engine.Audio;

/// <summary>A sound. Its samples are synthesised off the frame loop, and only if something listens.</summary>
public sealed class AudioClip(Score score)
{
    private readonly Lazy<Task<float[]>> _rendering = new(() => Task.Run(() => Synthesiser.Render(score)));

    public float Length { get; } = score.Duration;

    /// <summary>Interleaved stereo samples; null while they are still being synthesised.</summary>
    internal float[]? Samples => _rendering.Value.IsCompleted ? _rendering.Value.Result : null;
}
