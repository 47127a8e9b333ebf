using Core.Configs;

namespace Core.UI;

/// <summary>The trophy counts at the two ends of a location's track.</summary>
internal readonly record struct TrackStretch(int Start, int End)
{
    /// <summary>
    /// From the previous threshold to this one. The first location is its own predecessor, and so is the last once it
    /// has been passed; those tracks start at nothing.
    /// </summary>
    public static TrackStretch Between(LocationConfig previous, LocationConfig location) => new(
        previous.TrophyToComplete == location.TrophyToComplete ? 0 : previous.TrophyToComplete,
        location.TrophyToComplete);

    /// <summary>How far along the track a trophy count lies, from 0 to 1.</summary>
    public float FractionAt(int trophy) => End == Start ? 1 : Math.Clamp((float)(trophy - Start) / (End - Start), 0, 1);
}
