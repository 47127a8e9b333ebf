/*
 * Checks the synthesiser on tiny scores made by OneSecondOf, whose single beat lasts one second.
 * Tone is a plain sine held at full level and Part a voice of two half-beat steps; the tests vary
 * them with copies. Pitch is measured by counting cycles, looping by comparison with a longer
 * rendering, and the check by the field names it returns.
 */
using Musterfield.Engine.Audio.Synthesis;

namespace Musterfield.Engine.Tests.Audio;

public sealed class SynthesiserTests
{
    private static readonly Layer Tone = new()
    {
        Wave = Wave.Sine,
        Envelope = new Envelope { Decay = 1, Sustain = 1 },
    };

    private static readonly Voice Part = new() { Instrument = "pipe", Step = 0.5f, Notes = ["A4 C5"] };

    /// <summary>
    /// The numbers are cycles within the second: A4 held over both steps gives 440, but after a
    /// rest it sounds for one step and gives 220. The bar line in the second case takes no time.
    /// </summary>
    [Theory]
    [InlineData("A4 -", 440)]
    [InlineData("C4 | -", 262)]
    [InlineData("(F#5) -", 740)]
    [InlineData("Bb2 -", 117)]
    [InlineData(". A4", 220)]
    public void Notes_sound_at_their_pitch_for_their_length(string notes, int cyclesInOneSecond)
    {
        var samples = Synthesiser.Render(OneSecondOf(Tone, Part with { Notes = [notes] }));

        // Even positions hold the left channel.
        var left = samples.Where((_, index) => index % 2 == 0).ToArray();
        // A sine rises through zero once a cycle, so counting the rises counts the cycles.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair is ( <= 0, > 0));
        Assert.Equal(Synthesiser.SampleRate, left.Length);
        // One cycle either way covers rounding, as with C4 at about 261.6, and a cycle cut off at
        // an end.
        Assert.InRange(cycles, cyclesInOneSecond - 1, cyclesInOneSecond + 1);
    }

    [Fact]
    public void A_loop_sounds_like_the_middle_of_the_same_tune_played_three_times()
    {
        // The room's echo outlasts the last note, so a loop matches only if that tail is carried
        // round to its beginning.
        var once = OneSecondOf(Tone, Part) with { Room = new Room { Volume = 0.5f, Seconds = 0.4f } };
        var thrice = once with { Beats = 3, Voices = [Part with { Starts = [0, 1, 2] }] };

        var loop = Synthesiser.Render(once with { Loop = true });

        // Skipping one length lands on the second playing, which has a predecessor's echo in it.
        // Zip stops at the end of the loop, so the third playing is not compared.
        var middle = Synthesiser.Render(thrice).Skip(loop.Length);
        Assert.InRange(loop.Zip(middle, (looped, played) => MathF.Abs(looped - played)).Max(), 0, 0.0001f);
    }

    [Fact]
    public void The_check_names_the_field_of_every_problem()
    {
        var score = OneSecondOf(
            Tone with { Envelope = new Envelope { Decay = 0 }, Filter = new Filter { Cutoff = 30000 } },
            Part with { Instrument = "kazoo" },
            Part with { Step = 0, Pan = 2 },
            Part with { Notes = ["C4+ H4 A (D4"] },
            Part with { Starts = [0, 0.5f, -1] });

        // The comparison includes the order: instruments come before voices, and a field with
        // several problems is repeated.
        string[] expected =
        [
            "instruments.pipe[0].envelope.decay", "instruments.pipe[0].filter.cutoff",
            "voices[0].instrument",
            "voices[1].step", "voices[1].pan",
            "voices[2].notes", "voices[2].notes", "voices[2].notes", "voices[2].notes",
            "voices[3].starts[1]", "voices[3].starts[2]",
        ];
        Assert.Equal(expected, score.Check().Select(problem => problem.Field));
        Assert.Contains(("beats", "must be above 0"), (score with { Beats = 0 }).Check());
    }

    private static Score OneSecondOf(Layer layer, params Voice[] voices) => new()
    {
        Beats = 1,
        Instruments = new Dictionary<string, IReadOnlyList<Layer>> { ["pipe"] = [layer] },
        Voices = voices,
    };
}
