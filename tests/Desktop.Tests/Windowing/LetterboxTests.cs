/*
 * Checks the mapping from window points to the 1080 by 1920 screen, whose y runs upwards, and the
 * scale that art is painted at while a window is resized.
 */
using Musterfield.Desktop.Windowing;

namespace Musterfield.Desktop.Tests.Windowing;

public sealed class LetterboxTests
{
    /// <summary>
    /// For 1540 by 960 the scale is 960 / 1920 = 0.5, so the screen is 540 wide with bars of 500.
    /// Point (510, 100) gives x = 10 / 0.5 = 20 and y = 1920 - 200 = 1720. Points on a bar fall
    /// outside the screen and are not clamped. The size is divided by the density, the point is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(405, 720, 1, 0, 0, 0, 1920)]
    [InlineData(405, 720, 1, 405, 720, 1080, 0)]
    [InlineData(1540, 960, 1, 510, 100, 20, 1720)]
    [InlineData(1540, 960, 1, 490, 480, -20, 960)]
    [InlineData(540, 1360, 1, 270, 200, 540, 1920)]
    [InlineData(3080, 1920, 2, 510, 100, 20, 1720)]
    [InlineData(810, 1440, 1.5f, 135, 720, 270, 480)]
    public void A_window_point_maps_onto_the_screen_at_any_size_and_density(
        int width, int height, float density, float windowX, float windowY, float screenX, float screenY)
    {
        var point = new Letterbox(new Vector2(width, height), density).ToScreen(new Vector2(windowX, windowY));

        Assert.Equal(screenX, point.X, 0.01f);
        Assert.Equal(screenY, point.Y, 0.01f);
    }

    [Fact]
    public void The_art_is_repainted_once_when_a_resize_comes_to_rest()
    {
        var scale = new SettlingScale(0.5f);
        // Sixty frames take the window from just over 0.5 to 0.75, and the half second of rest
        // after them lets the scale settle.
        var dragging = Enumerable.Range(1, 60).Select(frame => 0.5f + (frame / 240f));
        var resting = Enumerable.Repeat(0.75f, 30);

        var painted = dragging.Concat(resting).Select(window => scale.Follow(window, 1 / 60f));

        Assert.Equal([0.5f, 0.75f], painted.Distinct());
    }
}
