namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>The raw tone of a layer.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
