/*
 * Walks a score once and collects a field path and a message for each rule that is broken, rather
 * than stopping at the first. Run makes a fresh checker, which goes over the score's own values,
 * then the layers of each instrument, then the voices. Positive and Between both end in Require,
 * which alone decides whether a broken rule joins the shared list. An empty result means that the
 * score passed.
 */
namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>Finds whatever would keep a score from sounding as it was written.</summary>
internal sealed class ScoreCheck
{
    private const int LowestCutoff = 20;
    private const int HighestCutoff = 20000;

    private readonly List<(string Field, string Problem)> _problems = [];

    public static IEnumerable<(string Field, string Problem)> Run(Score score)
    {
        var check = new ScoreCheck();
        check.CheckScore(score);
        return check._problems;
    }

    private void CheckScore(Score score)
    {
        Positive("tempo", score.Tempo);
        Positive("beats", score.Beats);
        Positive("volume", score.Volume);
        // A score without a room gives null here, and null passes, so optional parts are checked
        // only where they are present.
        Positive("room.seconds", score.Room?.Seconds);
        foreach (var (name, layers) in score.Instruments)
        {
            Require($"instruments.{name}", layers.Count > 0, "needs at least one layer");
            foreach (var (index, layer) in layers.Index())
            {
                CheckLayer($"instruments.{name}[{index}]", layer);
            }
        }

        Require("voices", score.Voices.Count > 0, "needs at least one voice");
        foreach (var (index, voice) in score.Voices.Index())
        {
            CheckVoice($"voices[{index}]", voice, score);
        }
    }

    private void CheckLayer(string path, Layer layer)
    {
        Positive($"{path}.ratio", layer.Ratio);
        Positive($"{path}.envelope.attack", layer.Envelope.Attack);
        Positive($"{path}.envelope.decay", layer.Envelope.Decay);
        Between($"{path}.envelope.sustain", layer.Envelope.Sustain, 0, 1);
        Positive($"{path}.envelope.release", layer.Envelope.Release);
        Positive($"{path}.slide.seconds", layer.Slide?.Seconds);
        Between($"{path}.filter.cutoff", layer.Filter?.Cutoff, LowestCutoff, HighestCutoff);
        Between($"{path}.filter.sweepTo", layer.Filter?.SweepTo, LowestCutoff, HighestCutoff);
        Positive($"{path}.filter.seconds", layer.Filter?.Seconds);
        Positive($"{path}.filter.resonance", layer.Filter?.Resonance);
    }

    private void CheckVoice(string path, Voice voice, Score score)
    {
        // The synthesiser looks the instrument up by this name with no test of its own, so an
        // unknown name has to be caught here.
        var isKnown = score.Instruments.ContainsKey(voice.Instrument);
        Require($"{path}.instrument", isKnown, $"there is no instrument '{voice.Instrument}'");
        Positive($"{path}.step", voice.Step);
        Between($"{path}.pan", voice.Pan, -1, 1);

        var pattern = Pattern.Read(voice.Notes);
        foreach (var word in pattern.UnreadWords.Distinct())
        {
            _problems.Add(($"{path}.notes", $"'{word}' is not a note"));
        }

        // Takes the last note to be the latest, so it relies on the pattern listing its notes in
        // order of start. A pattern without notes leaves 0, and then only the start itself has to
        // fit.
        var lastOnset = pattern.Notes is [.., var last] ? last.Start * voice.Step : 0;
        foreach (var (index, start) in voice.Starts.Index())
        {
            // Only onsets count; a note may still sound past the end. With 8 beats, a step of 0.5
            // and a last note at 6, the last onset is 3 beats in: a start of 4 fits, as 7 is below
            // 8, but a start of 5 does not.
            var fits = start >= 0 && start + lastOnset < score.Beats;
            Require($"{path}.starts[{index}]", fits, "puts notes outside the score's beats");
        }
    }

    /// <summary>
    /// Null passes as a value that was not given; zero, negative numbers and NaN do not.
    /// </summary>
    private void Positive(string field, float? value) => Require(field, value is null or > 0, "must be above 0");

    private void Between(string field, float? value, int least, int most) =>
        Require(field, value is null || (value >= least && value <= most), $"must be from {least} to {most}");

    private void Require(string field, bool holds, string problem)
    {
        if (!holds)
        {
            _problems.Add((field, problem));
        }
    }
}
