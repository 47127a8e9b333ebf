/*
 * Sends the same three haptic calls with the switch off and then on, and reads what the headless
 * game recorded. One set of values in the recorder shows that the first pass left no trace.
 */
using Core.Services;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.Shell.Services;

public sealed class HapticServiceTests
{
    [Fact]
    public void Nothing_vibrates_while_the_switch_is_off()
    {
        using var game = new HeadlessGame();
        var haptics = new MobileHapticService();

        foreach (var isEnabled in (bool[])[false, true])
        {
            haptics.ToggleHaptic(isEnabled);
            haptics.PlayPreset(HapticPreset.LightImpact);
            haptics.PlayEmphasis(0.1f, 0.2f);
            haptics.PlayConstant(0.3f, 0.4f, 0.5f);
        }

        Assert.Equal([HapticPreset.LightImpact], game.Recorder.Presets);
        // An emphasis carries no duration, so it is recorded with 0 as its third value.
        Assert.Equal([(0.1f, 0.2f, 0), (0.3f, 0.4f, 0.5f)], game.Recorder.Vibrations);
    }
}
