/*
 * Plays a wave from a table holding one cycle, which is summed from sine harmonics at construction
 * and then stepped through at whatever frequency each call to Next gives. Noise has no table and
 * comes from a seeded generator. The harmonics are chosen for the highest frequency only, so that
 * bound must be known beforehand.
 */
namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>Produces a wave sample by sample, free of the overtones too high for the sample rate to hold.</summary>
internal sealed class Oscillator(Wave wave, float highestFrequency, uint seed)
{
    private const int CycleLength = 1024;
    private const int MostHarmonics = 48;
    private const float HighestOvertone = 16000;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, CycleLength).Select(index => MathF.Sin(MathF.Tau * index / CycleLength))];

    private readonly float[]? _cycle = wave == Wave.Noise ? null : BuildCycle(wave, highestFrequency);
    private double _position;
    private uint _noise = seed;

    public float Next(float frequency)
    {
        if (_cycle is null)
        {
            // Relies on uint overflow wrapping; reading the bits as signed gives roughly -1 to 1.
            _noise = _noise * 1664525 + 1013904223;
            return (int)_noise / (float)int.MaxValue;
        }

        var whole = (long)_position;
        var between = (float)(_position - whole);
        _position += frequency * CycleLength / Synthesiser.SampleRate;
        return float.Lerp(_cycle[whole % CycleLength], _cycle[(whole + 1) % CycleLength], between);
    }

    private static float[] BuildCycle(Wave wave, float frequency)
    {
        var cycle = new float[CycleLength];
        // At 440 Hz this stops after harmonic 36 (15840 Hz); low notes stop at 48.
        for (var harmonic = 1; harmonic <= MostHarmonics && harmonic * frequency < HighestOvertone; harmonic++)
        {
            var level = LevelOf(wave, harmonic);
            for (var index = 0; level != 0 && index < CycleLength; index++)
            {
                // Striding through the sine by the harmonic's number yields that many whole
                // cycles, so the table's ends join.
                cycle[index] += level * Sine[index * harmonic % CycleLength];
            }
        }

        return cycle;
    }

    private static float LevelOf(Wave wave, int harmonic) => wave switch
    {
        Wave.Saw => 1f / harmonic,
        Wave.Square when harmonic % 2 == 1 => 1f / harmonic,
        Wave.Triangle when harmonic % 2 == 1 => (harmonic % 4 == 1 ? 1f : -1f) / (harmonic * harmonic),
        Wave.Sine when harmonic == 1 => 1,
        _ => 0,
    };
}
