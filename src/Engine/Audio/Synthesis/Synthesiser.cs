/*
 * Mixes a score into one array in which left and right samples alternate, so that a frame is two
 * floats. Render adds the notes of each voice, then passes the whole mix through the room, and
 * last fades the end of a score that does not loop. That order matters: the room has to hear the
 * finished mix, and the fade has to cover the room's echoes as well as the notes.
 */
namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>Turns a score into sound. The same score always gives the same samples, on any thread.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const int Channels = 2;
    private const float FadeOutSeconds = 0.04f;

    // Each ear has its own walls, which is what makes the room wide.
    private static ReadOnlySpan<int> ShortestEchoes => [887, 1013];

    /// <summary>Renders a score that passes its check to interleaved stereo samples.</summary>
    public static float[] Render(Score score)
    {
        var mix = new float[ToFrames(score.Duration) * Channels];
        foreach (var voice in score.Voices)
        {
            AddVoice(score, voice, mix);
        }

        if (score.Room is { } room)
        {
            AddRoom(room, score.Loop, mix);
        }

        if (!score.Loop)
        {
            FadeOut(mix);
        }

        return mix;
    }

    /// <summary>
    /// Multiplies as double because a float cannot hold every whole number above 16,777,216, which
    /// is about 380 seconds of frames.
    /// </summary>
    internal static int ToFrames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    private static void AddVoice(Score score, Voice voice, float[] mix)
    {
        var instrument = score.Instruments[voice.Instrument];
        // Turns the pan into an angle from 0 to a quarter circle, so that the squares of the two
        // gains add up to 1 and loudness stays even across the field. At -1 the left gain is 1 and
        // the right 0; at 0 both are about 0.707.
        var (right, left) = MathF.SinCos((voice.Pan + 1) * MathF.PI / 4);
        var gains = new Vector2(left, right) * voice.Volume * score.Volume;
        // Notes of the same pitch and length are rendered once and their samples added at each
        // place; strength can differ among them because it is applied only as a gain.
        foreach (var alike in Pattern.Read(voice.Notes).Notes.GroupBy(note => (note.Pitch, note.Length)))
        {
            var heldFor = alike.Key.Length * voice.Step * score.SecondsPerBeat;
            var samples = NoteRenderer.Render(instrument, alike.Key.Pitch, heldFor);
            foreach (var note in alike)
            {
                foreach (var start in voice.Starts)
                {
                    var frame = ToFrames((start + note.Start * voice.Step) * score.SecondsPerBeat);
                    AddNote(samples, gains * note.Strength, frame, score.Loop, mix);
                }
            }
        }
    }

    private static void AddNote(float[] samples, Vector2 gains, int frame, bool loop, float[] mix)
    {
        var at = frame * Channels;
        foreach (var sample in samples)
        {
            if (at >= mix.Length)
            {
                if (!loop)
                {
                    return;
                }

                // Carries the tail of a note round to the start of the loop. Both the position and
                // the length are even here, so left and right stay in step.
                at %= mix.Length;
            }

            mix[at++] += sample * gains.X;
            mix[at++] += sample * gains.Y;
        }
    }

    private static void AddRoom(Room room, bool loop, float[] mix)
    {
        // A loop begins in a room that still rings with its own ending.
        var leadIn = loop ? Math.Min(ToFrames(room.Seconds * 2) * Channels, mix.Length) : 0;
        for (var channel = 0; channel < Channels; channel++)
        {
            var reverb = new Reverb(room, ShortestEchoes[channel]);
            // Feeds the end of the mix through the reverb and drops the output, only to fill its
            // state before the pass below. Without a loop the lead-in is 0 and this does nothing.
            for (var at = mix.Length - leadIn + channel; at < mix.Length; at += Channels)
            {
                reverb.Next(mix[at]);
            }

            for (var at = channel; at < mix.Length; at += Channels)
            {
                mix[at] = reverb.Next(mix[at]);
            }
        }
    }

    private static void FadeOut(float[] mix)
    {
        var length = Math.Min(ToFrames(FadeOutSeconds) * Channels, mix.Length);
        for (var fromEnd = 0; fromEnd < length; fromEnd++)
        {
            // Works backwards from the last sample, which is multiplied by 0. The full fade is
            // 1764 frames, or 3528 samples.
            mix[^(fromEnd + 1)] *= (float)fromEnd / length;
        }
    }
}
