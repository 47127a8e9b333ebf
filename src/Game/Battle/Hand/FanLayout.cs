using Project.GamePlay.Cards.Settings;

namespace Project.GamePlay.Cards;

/// <summary>Where the cards of a hand lie: evenly spread along a parabola, each tilted to follow it.</summary>
public static class FanLayout
{
    private const float RisePerCurvature = 0.001f;
    private const float TiltPerCurvature = 0.1f;
    private const float TiltPerOffset = 0.01f;

    /// <summary>The place of one card among <paramref name="count"/>, and its tilt in degrees.</summary>
    public static (Vector2 Position, float Tilt) Place(PlayerHandSettings fan, int index, int count)
    {
        if (count == 1)
        {
            return (fan.OriginOffset, fan.RotationOffset);
        }

        var width = MathF.Min(fan.MaxNodeSpacing * count, fan.MaxWidth);
        var x = (index * width / (count - 1)) - (width / 2);
        var rise = RisePerCurvature * fan.MaxCurvature * x * x;
        var offset = fan.MaxCurvature < 0 ? -fan.RotationOffset : fan.RotationOffset;
        var tilt = ((TiltPerCurvature * fan.MaxCurvature) + (TiltPerOffset * offset)) * x;
        return (fan.OriginOffset + new Vector2(x, rise), tilt);
    }
}
