/*
 * Checks the durations and curves of the curtain, the pause and the loading splash. Durations must
 * be above 0 and curves must end at 1, within the small tolerance that a place allows. The last
 * rule joins two sources: the hint bubble's time is set in code, while the splash's length follows
 * from the loading settings and the number of its groups.
 */
using Core.Bootstrap;
using Core.Services;
using Musterfield.Scenes.Screens;

namespace Musterfield.Scenes.Checks;

/// <summary>Every transition takes time and gets to its end, and the first hint is still there to be read.</summary>
internal static class TimeRules
{
    /// <summary>
    /// Time that must be left for the hint once the splash has gone.
    /// </summary>
    private const float ReadingSeconds = 3;

    public static void Check(Inspection inspection)
    {
        var overlays = inspection.InRecipe($"Screens/{nameof(OverlayTemplates)}");
        CheckCurtain(overlays[nameof(OverlayTemplates.CurtainTiming)]);
        inspection.Check<TimeSettings>(CheckPause);
        inspection.Check<LoadingSettings>((loading, at) =>
        {
            at["loadingTime"].RequirePositive(loading.LoadingTime);
            at["fadeCurve"].RequireEnd(loading.FadeCurve, 1);

            // The splash's groups fade one after another.
            var splashSeconds = loading.LoadingTime + (loading.FadeTime * Splash.Build().Groups.Length);
            // Loading for 2 s and fading three groups for 0.5 s each makes 3.5 s, so the bubble
            // must last at least 6.5 s. The fault is reported at the bubble but names the settings
            // file too, since either can be changed.
            overlays[nameof(OverlayTemplates.BubbleSeconds)].Require(
                OverlayTemplates.BubbleSeconds >= splashSeconds + ReadingSeconds,
                $"must outlast by {ReadingSeconds} s the splash's {splashSeconds:0.##} s ({at.File}: loadingTime)");
        });
    }

    private static void CheckPause(TimeSettings time, Place at)
    {
        at["inTime"].RequirePositive(time.InTime);
        at["inCurve"].RequireEnd(time.InCurve, 1);
        at["outTime"].RequirePositive(time.OutTime);
        at["outCurve"].RequireEnd(time.OutCurve, 1);
    }

    private static void CheckCurtain(Place at)
    {
        // The curtain's timing is a value in code, so it needs no file to be read and is checked
        // directly.
        var curtain = OverlayTemplates.CurtainTiming;
        at[nameof(curtain.MinSceneLoadingTime)].RequirePositive(curtain.MinSceneLoadingTime);
        at[nameof(curtain.InCurve)].RequireEnd(curtain.InCurve, 1);
        at[nameof(curtain.OutCurve)].RequireEnd(curtain.OutCurve, 1);
    }
}
