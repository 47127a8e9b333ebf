/*
 * Checks the two overlays that lie above all screens: the notification line and the curtain that
 * covers a load. The concern is timing, so the tests change the time scale and step real seconds
 * to see what waits, what is dropped and when the player can press buttons again.
 */
using Core.UI;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.UI.Overlays;

public sealed class OverlayTests
{
    [Fact]
    public void A_notification_drops_others_until_it_has_gone_and_stays_through_a_pause()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        var line = game.Resolve<OverlayNotificationSystem>();
        var label = line.SceneObject.GetComponentsInChildren<Label>().Single();

        line.Show("First");
        game.Runtime.Clock.TimeScale = 0;
        // Five seconds would be ample for the line to vanish if it ran on real time, so "First"
        // still being there means it waits for the game clock.
        game.StepSeconds(5);
        line.Show("Second");
        Assert.Equal("First", label.Text);

        game.Runtime.Clock.TimeScale = 1;
        game.StepUntil(() => !line.IsRunning, timeoutSeconds: 5);
        line.Show(string.Join(' ', Enumerable.Repeat("Wide", 30)));
        // The layout needs these frames to fit the label to its new text. Thirty words must widen
        // it to at least 800, yet leave 80 units of the screen free.
        game.Step(2);
        Assert.InRange(label.RectTransform.Rect.Width, 800, Screen.Width - 80);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_curtain_loads_once_it_is_closed_and_blocks_input_until_it_is_open(float loadSeconds)
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        var curtain = game.Resolve<UIFadeSystem>();
        var group = curtain.GetComponent<CanvasGroup>()!;
        var start = game.ButtonOf<MainWindow>("Start");
        List<float> alphas = [];

        curtain.Show(async () =>
        {
            // The two readings bracket the load. The first would be below 1 if loading began
            // before the curtain had closed, the second if it opened before loading was done.
            alphas.Add(group.Alpha);
            await Wait.Seconds(loadSeconds);
            alphas.Add(group.Alpha);
        });
        // The button can be reached only when the curtain no longer blocks it, and by then the
        // curtain must be fully clear.
        game.StepUntil(() => game.CanReach(start), timeoutSeconds: 5);

        Assert.Equal([1, 1], alphas);
        Assert.Equal(0, group.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_load_is_logged_and_opens_the_curtain_even_in_a_pause(bool failsAtOnce)
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        game.Runtime.Clock.TimeScale = 0;

        // The two rows fail in different ways: one throws before any task is returned, the other
        // returns a task that fails later. Both messages hold the word "nowhere", and exactly one
        // error may be logged.
        game.Resolve<UIFadeSystem>().Show(() =>
            failsAtOnce ? throw new IOException("nowhere") : game.Runtime.Scenes.Load("nowhere").Completion());
        game.StepUntil(() => game.CanReach(game.ButtonOf<MainWindow>("Start")), timeoutSeconds: 5);

        Assert.Contains("nowhere", Assert.Single(game.Recorder.TakeErrors()));
    }
}
