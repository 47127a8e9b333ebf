/*
 * Checks where FanLayout puts a card of the hand and how far it tilts it, given its index, the
 * number of cards and the settings of the fan.
 */
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Settings;

namespace Musterfield.Game.Tests.Battle.Hand;

public sealed class FanLayoutTests
{
    /// <summary>
    /// Five cards at a spacing of 1 are squeezed into the width of 3 and run from -1.5 to 1.5,
    /// while two take a width of 2. At curvature 10 the height is 0.01 times x squared, as in 1.5 *
    /// 1.5 * 0.01 = 0.0225. A lone card lies in the middle, with the bare offset as its tilt.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10, 0, -1.5f, 0.0225f, -1.5f)]
    [InlineData(3, 5, 10, 0, 0.75f, 0.005625f, 0.75f)]
    [InlineData(1, 2, 10, 50, 1, 0.01f, 1.5f)]
    [InlineData(1, 2, -10, 50, 1, -0.01f, -1.5f)]
    [InlineData(0, 1, 10, 7, 0, 0, 7)]
    public void Cards_spread_over_the_curve_and_tilt_with_it(
        int index, int count, float curvature, float rotationOffset, float x, float y, float tilt)
    {
        var fan = new PlayerHandSettings
        {
            MaxCurvature = curvature,
            MaxNodeSpacing = 1,
            MaxWidth = 3,
            TransitionSpeed = 1,
            RotationOffset = rotationOffset,
            OriginOffset = new Vector2(0, 2),
        };

        var place = FanLayout.Place(fan, index, count);

        Assert.Equal(x, place.Position.X, 1e-5f);
        // The origin offset lifts the whole fan by 2.
        Assert.Equal(2 + y, place.Position.Y, 1e-5f);
        Assert.Equal(tilt, place.Tilt, 1e-5f);
    }
}
