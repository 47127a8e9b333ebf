/*
 * Eases the clock's time scale to 0 for a pause and to 1 for a resume. Each ToggleTime takes a
 * token through the shared source field and starts an ease with it; Dispose cancels through the
 * same field. Construct must supply the settings before the first toggle.
 */
namespace Core.Services;

/// <summary>Eases the time scale on real time, so that the ease is not slowed by what it changes.</summary>
public sealed class TimeService : ITimeService, IStartHook, IDisposable
{
    private const float StepSeconds = 0.01f;

    private readonly Clock _clock = Runtime.Current.Clock;
    private TimeSettings _timeSettings = null!;
    private CancellationTokenSource? _token;

    public void Construct(TimeSettings timeSettings) => _timeSettings = timeSettings;

    public void Start() => _clock.TimeScale = 1;

    public void Dispose() => TaskUtil.CancelToken(ref _token);

    public void ToggleTime(bool isStop) => ToggleTimeAsync(isStop, TaskUtil.RefreshToken(ref _token)).Forget();

    private FrameTask ToggleTimeAsync(bool isStop, CancellationToken token) => isStop
        ? Lerp(0, _timeSettings.InTime, _timeSettings.InCurve, token)
        : Lerp(1, _timeSettings.OutTime, _timeSettings.OutCurve, token);

    private async FrameTask Lerp(float to, float duration, Curve curve, CancellationToken token)
    {
        // Starting from the present scale lets a toggle in mid-ease carry on without a jump.
        var from = _clock.TimeScale;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            await Wait.UnscaledSeconds(StepSeconds, token, LoopPhase.EndOfFrame);
            elapsed += _clock.UnscaledDeltaTime;
            // The last step can take elapsed past duration, and a curve may overshoot, so the
            // clamp keeps the scale between its two ends. Easing from 1 to 0, a curve value of
            // 0.25 gives 0.75.
            _clock.TimeScale = float.Lerp(from, to, Math.Clamp(curve.Evaluate(elapsed / duration), 0, 1));
        }
    }
}
