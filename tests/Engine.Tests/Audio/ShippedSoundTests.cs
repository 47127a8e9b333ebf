/*
 * Renders the score files in the sounds folder and holds the result to limits of loudness, peak
 * and smoothness. One theory covers the effects, one fact the music, and both go through Render,
 * which also demands that the score passes its own check. The samples are two interleaved
 * channels, which the helpers and slice lengths rely on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Musterfield.Engine.Audio.Synthesis;

namespace Musterfield.Engine.Tests.Audio;

public sealed class ShippedSoundTests
{
    private const string Music = "ambient";
    /// <summary>
    /// Counts both channels, so dividing a sample count by it gives seconds.
    /// </summary>
    private const int SamplesPerSecond = Synthesiser.SampleRate * 2;

    // The music and any two effects, all peaking together, just fit.
    private const float EffectPeak = 0.41f;
    /// <summary>
    /// 1 - 2 × 0.41 = 0.18.
    /// </summary>
    private const float MusicPeak = 1 - 2 * EffectPeak;

    private const double QuietestEffect = -21;
    private const double LoudestEffect = -18;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "sounds");

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Read from the folder, so a file added there is tested as an effect without a change here.
    /// </summary>
    public static TheoryData<string> Effects =>
        [.. Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file)).Except([Music])];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_as_loud_as_the_others_and_neither_clips_nor_clicks(string name)
    {
        var samples = Render(name);

        Assert.InRange(Peak(samples), 0, EffectPeak);
        Assert.InRange(Loudness(samples), QuietestEffect, LoudestEffect);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        // Four samples are the first two moments of both channels; a start far from zero would
        // click.
        Assert.InRange(Peak(samples[..4]), 0, 0.005f);
        Assert.InRange(Peak(samples[^(SamplesPerSecond / 20)..]), 0, 0.005f);
    }

    [Fact]
    public void The_music_is_a_long_seamless_loop_under_the_effects()
    {
        var samples = Render(Music);

        Assert.InRange(samples.Length / SamplesPerSecond, 45, 120);
        Assert.InRange(Peak(samples), 0, MusicPeak);
        Assert.InRange(Loudness(samples), QuietestEffect - 12, QuietestEffect - 6);
        // The lower bound fails music that fades to silence, which would leave a gap at the join.
        Assert.InRange(Peak(samples[^200..]), 0.002f, MusicPeak);
        // Puts the last moment before the first, as a loop does, and allows no greater jump there
        // than the last 200 samples already contain.
        Assert.InRange(LargestStep([.. samples[^2..], .. samples[..2]]), 0, LargestStep(samples[^200..]));
    }

    private static float[] Render(string name)
    {
        var score = JsonSerializer.Deserialize<Score>(File.ReadAllText(Path.Combine(Folder, $"{name}.json")), Json)!;
        Assert.Empty(score.Check());
        return Synthesiser.Render(score);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Compares samples two apart, because the neighbour of a sample belongs to the other channel.
    /// </summary>
    private static float LargestStep(float[] samples) =>
        Peak([.. samples.Zip(samples[2..], (now, next) => next - now)]);

    /// <summary>The power of the loudest tenth of a second, in decibels below full scale.</summary>
    private static double Loudness(float[] samples)
    {
        // Each slice is the mean power of a hundredth of a second; ten in a row make the window,
        // which moves on by one slice at a time. At least ten slices are needed, or there is no
        // window to take the maximum of. A steady 0.1 has the power 0.01, which is -20 decibels.
        var slices = samples.Chunk(SamplesPerSecond / 100).Select(slice => slice.Average(x => x * x)).ToArray();
        return 10 * Math.Log10(Enumerable.Range(0, slices.Length - 9).Max(at => slices[at..(at + 10)].Average()));
    }
}
