/*
 * Bakes a clip's curves into a table of bone poses. The constructor checks the data and builds the
 * curves; the first PoseAt fills the table through Sample, and later calls return a slice of it.
 * The table is kept with the clip, so all figures that play it share the table. RigAnimation keeps
 * the time, raises the events and blends two clips' poses.
 */
namespace Musterfield.Engine.Animation;

/// <summary>
/// A keyframed movement of a rig. It is sampled into poses when first shown, so that a crowd only looks its poses up.
/// </summary>
public sealed class RigClip
{
    private const float SamplesPerSecond = 120;

    private readonly Rig _rig;
    private readonly Channels[] _channels;
    /// <summary>
    /// Sample after sample, each with one pose for every bone: bone b of sample s is at s * bones +
    /// b. Null until first shown.
    /// </summary>
    private BonePose[]? _samples;

    internal RigClip(Rig rig, string name, RigClipData data)
    {
        _rig = rig;
        Name = name;
        Duration = data.Duration;
        MixDuration = data.Mix;
        // RigAnimation walks the events with a rising index, so they must be sorted; those at
        // equal times keep their order in the data.
        Events = [.. (data.Events ?? []).OrderBy(each => each.Time)];
        // A looped clip with no duration would keep RigAnimation subtracting zero for ever.
        if (Duration <= 0 || Events.Any(each => each.Time < 0 || each.Time > Duration))
        {
            throw new ContentException(rig.File, $"clips.{name}.duration", "must be above 0 and hold all the events");
        }

        // A bone without a track keeps the default value, whose curves are all null, and so does
        // not move.
        _channels = new Channels[rig.Parents.Length];
        foreach (var (bone, track) in data.Tracks)
        {
            var field = $"clips.{name}.tracks.{bone}";
            try
            {
                _channels[rig.IndexOf(bone, field)] = new Channels(track);
            }
            catch (FormatException error)
            {
                throw new ContentException(rig.File, field, error.Message);
            }
        }
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>The seconds over which the previous pose fades into this clip.</summary>
    public float MixDuration { get; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<RigEvent> Events { get; }

    /// <summary>
    /// Rounded up so that the end is covered: 0.99 seconds make 118.8, so the last index is 119.
    /// </summary>
    private int LastSample => (int)MathF.Ceiling(Duration * SamplesPerSecond);

    internal ReadOnlySpan<BonePose> PoseAt(float time)
    {
        _samples ??= Sample();
        // The nearest sample; a time past the end holds the last one.
        var index = Math.Min((int)((time * SamplesPerSecond) + 0.5f), LastSample);
        return _samples.AsSpan(index * _channels.Length, _channels.Length);
    }

    private BonePose[] Sample()
    {
        var data = _rig.Data;
        // Puts the origin at zero, then scales and turns y up: with origin (50, 100) and scale 2,
        // the point (50, 90) becomes (0, 20).
        var toPixels = Matrix3x2.CreateTranslation(-data.Origin) * Matrix3x2.CreateScale(data.Scale, -data.Scale);
        var samples = new BonePose[(LastSample + 1) * _channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (sample, bone) = Math.DivRem(i, _channels.Length);
            var time = Math.Min(sample / SamplesPerSecond, Duration);
            // Sprites are y up and the figure is y down; this flip and the one in toPixels cancel
            // out, so the sprite stands upright.
            var matrix = Matrix3x2.CreateScale(1, -1);
            // The bone's own movement comes first, then its parent's, and so on to the root.
            // Reversing the order would turn a child about the wrong point.
            for (var above = bone; above >= 0; above = _rig.Parents[above])
            {
                matrix *= _channels[above].MatrixAt(time, data.Bones[above].Pivot);
            }

            // Alpha is not inherited from the parents, unlike movement.
            var alpha = _channels[bone].Alpha?.Evaluate(time) ?? data.Bones[bone].Alpha;
            samples[i] = new BonePose(matrix * toPixels, alpha);
        }

        return samples;
    }

    private readonly struct Channels(RigTrackData track)
    {
        private readonly Curve? _rotate = ToCurve(track.Rotate);
        private readonly Curve? _x = ToCurve(track.X);
        private readonly Curve? _y = ToCurve(track.Y);
        private readonly Curve? _scaleX = ToCurve(track.ScaleX);
        private readonly Curve? _scaleY = ToCurve(track.ScaleY);

        public Curve? Alpha { get; } = ToCurve(track.Alpha);

        /// <summary>
        /// Scales, then turns, both about the pivot, and moves last, so the shift is neither scaled
        /// nor turned by this bone.
        /// </summary>
        public Matrix3x2 MatrixAt(float time, Vector2 pivot) =>
            Matrix3x2.CreateScale(_scaleX?.Evaluate(time) ?? 1, _scaleY?.Evaluate(time) ?? 1, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotate?.Evaluate(time) ?? 0), pivot)
            * Matrix3x2.CreateTranslation(_x?.Evaluate(time) ?? 0, _y?.Evaluate(time) ?? 0);

        /// <summary>
        /// The first key's ease has no effect, as nothing leads into that key. An empty array,
        /// unlike null, makes Curve.Between throw.
        /// </summary>
        private static Curve? ToCurve(RigKey[]? keys) => keys is null
            ? null
            : Curve.Between([.. keys.Select(key => (key.Time, key.Value))], index => keys[index].Ease);
    }
}
