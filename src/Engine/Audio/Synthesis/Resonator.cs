/*
 * Filters a signal one sample at a time, carrying two state values between calls. TuneFor must run
 * before the first Next, which otherwise returns silence, and may run again mid-note because it
 * leaves the state alone.
 */
namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>A running <see cref="Filter"/>: a state-variable design, which stays stable while it is swept.</summary>
internal sealed class Resonator(Filter filter)
{
    private readonly float _damping = 1 / filter.Resonance;
    private float _gain;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void TuneFor(float time)
    {
        _gain = MathF.Tan(MathF.PI * filter.CutoffAt(time) / Synthesiser.SampleRate);
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Next(float input)
    {
        var band = _scale * (_bandState + _gain * (input - _lowState));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        // Scaling by the damping keeps the band's peak at 1 whatever the resonance.
        return filter.Kind == FilterKind.LowPass ? low : band * _damping;
    }
}
