/*
 * Runs ShadowOptimizationSystem by itself in a bare engine and checks the shadows left on the
 * display after two stretches at steady frame rates. Its thresholds are read from
 * settings/shadows.json, so the expected rows depend on that content too.
 */
using Core;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class ShadowTests
{
    [Theory]
    [InlineData(60, 39.6f, ShadowQuality.All)]
    [InlineData(60, 39.4f, ShadowQuality.None)]
    [InlineData(39.4f, 45, ShadowQuality.HardOnly)]
    public void Shadows_go_below_forty_frames_a_second_and_come_back_hard(float first, float then, ShadowQuality left)
    {
        using var bench = new Workbench();
        bench.BuildScope(scope =>
        {
            scope.RegisterInstance(bench.Runtime.Content.Read<ShadowSettings>("settings/shadows.json"));
            scope.Register<ShadowOptimizationSystem>().AsInterfaces();
        });

        RunUntil(10, first);
        RunUntil(25, then);

        Assert.Equal(left, bench.Runtime.Display.Shadows);

        void RunUntil(float time, float framesPerSecond)
        {
            // The limit is a clock reading, not a length: the second call runs the 15 seconds from
            // 10 to 25.
            while (bench.Runtime.Clock.Time < time)
            {
                bench.Runtime.Step(1 / framesPerSecond);
            }
        }
    }
}
