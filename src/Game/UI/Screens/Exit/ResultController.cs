namespace Core.UI;

/// <summary>Shows a battle's result and pays its reward, once.</summary>
public abstract class ResultController<TModel, TView>(SoundType appearSound)
    : ExitController<TModel, TView>, IResultController
    where TModel : ResultModel
    where TView : class, IResultView
{
    public void Claim()
    {
        if (!TryLeave())
        {
            return;
        }

        if (_model.Reward is { } reward)
        {
            _model.ClaimReward(reward);
        }

        _hapticService.PlayPreset(HapticPreset.LightImpact);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _audioSystem.Play2D(appearSound);
    }

    protected override void UpdateView() => _view.Setup(_model.Reward, _model.Trophy);
}
