using Core.Services;

namespace Core.UI;

/// <summary>Holds game time still for as long as the pause popup is open.</summary>
public sealed class PauseController : OptionsController<PauseModel, PausePopup>
{
    private ITimeService _timeService = null!;

    public void Construct(ITimeService timeService) => _timeService = timeService;

    public override void NavigateBack()
    {
        base.NavigateBack();
        _audioSystem.Play2D(SoundType.Confirm);
    }

    public void Retreat()
    {
        _audioSystem.Play2D(SoundType.Confirm);
        _uiSystem.ShowWindow<RetreatPopup>();
    }

    /// <summary>A retreat pays nothing, so there is no reward to show.</summary>
    public void SetupReward()
    {
    }

    protected override void OnShown() => _timeService.ToggleTime(isStop: true);

    protected override void OnHide() => _timeService.ToggleTime(isStop: false);
}
