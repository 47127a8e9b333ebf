namespace Core.UI;

/// <summary>Shows a battle's result and pays its reward, once.</summary>
public abstract class ResultController<TModel, TView>(SoundType appearSound)
    : ExitController<TModel, TView>, IResultController
    where TModel : ResultModel
    where TView : class, IResultView
{
    public void Claim()
    {
        if (TryLeave())
        {
            Pay();
            _hapticService.PlayPreset(HapticPreset.LightImpact);
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _audioSystem.Play2D(appearSound);
    }

    protected override void UpdateView() => _view.Setup(_model.Reward, _model.Trophy);

    protected override void OnHide()
    {
        // A result that arrives behind a closing curtain is swept away by the load before the player can claim it.
        if (!IsClaimed)
        {
            Pay();
        }
    }

    private void Pay()
    {
        if (_model.Reward is { } reward)
        {
            _model.ClaimReward(reward);
        }
    }
}
