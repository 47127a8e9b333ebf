/*
 * Builds a note by adding its layers into one buffer. Render gives each layer its own oscillator
 * and length, then Add runs it block by block through an optional filter and a level ramp.
 */
namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>Renders one note of an instrument to mono samples.</summary>
internal static class NoteRenderer
{
    private const float ConcertPitch = 440;
    private const float SecondsPerSample = 1f / Synthesiser.SampleRate;

    // Pitch, level and cutoff move slowly, so they are worked out once for this many samples.
    private const int BlockLength = 16;

    public static float[] Render(IReadOnlyList<Layer> instrument, int pitch, float heldFor)
    {
        // The longest release sets the length; an instrument without layers makes Max throw.
        var samples = new float[instrument.Max(layer => LengthOf(layer, heldFor))];
        foreach (var (index, layer) in instrument.Index())
        {
            var frequency = ConcertPitch * RatioOf(pitch) * layer.Ratio;
            // Only a positive slide start raises this bound: 12 semitones double it, which halves
            // the overtones that fit.
            var highest = frequency * RatioOf(MathF.Max(layer.Slide?.From ?? 0, 0));
            // The seed is repeatable and differs by layer and pitch: with 3 layers, pitch 2 gives
            // 6, 7 and 8, and pitch 3 starts at 9.
            var oscillator = new Oscillator(layer.Wave, highest, seed: (uint)(pitch * instrument.Count + index));
            Add(layer, oscillator, frequency, heldFor, samples.AsSpan(0, LengthOf(layer, heldFor)));
        }

        return samples;
    }

    private static void Add(Layer layer, Oscillator oscillator, float frequency, float heldFor, Span<float> samples)
    {
        var resonator = layer.Filter is { } filter ? new Resonator(filter) : null;
        var level = 0f;
        for (var start = 0; start < samples.Length; start += BlockLength)
        {
            var block = samples[start..Math.Min(start + BlockLength, samples.Length)];
            // The block's end, because the level ramps towards its value there.
            var time = (start + block.Length) * SecondsPerSample;
            var bend = (layer.Slide?.SemitonesAt(time) ?? 0) + (layer.Vibrato?.SemitonesAt(time) ?? 0);
            var bentFrequency = frequency * RatioOf(bend);
            // Dividing by the real length lets a short last block reach its target too; a jump in
            // level would click.
            var levelStep = (layer.Volume * layer.Envelope.LevelAt(time, heldFor) - level) / block.Length;
            resonator?.TuneFor(time);
            foreach (ref var sample in block)
            {
                var raw = oscillator.Next(bentFrequency);
                sample += level * (resonator?.Next(raw) ?? raw);
                level += levelStep;
            }
        }
    }

    private static int LengthOf(Layer layer, float heldFor) => Synthesiser.ToFrames(heldFor + layer.Envelope.Release);

    private static float RatioOf(float semitones) => float.Exp2(semitones / 12);
}
