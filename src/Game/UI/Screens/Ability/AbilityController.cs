using Core.Services;
using Core.Tutorial;
using Project.GamePlay.Abilities;

namespace Core.UI;

/// <summary>Holds game time still until the player has picked an ability card.</summary>
public sealed class AbilityController : Controller<AbilityModel, AbilityPopup>
{
    private IRuntimeRegistry _runtimeRegistry = null!;
    private ITimeService _timeService = null!;
    private UITutorialMessage _tutorialMessage = null!;

    public void Construct(IRuntimeRegistry runtimeRegistry, ITimeService timeService, UITutorialMessage tutorialMessage)
    {
        _runtimeRegistry = runtimeRegistry;
        _timeService = timeService;
        _tutorialMessage = tutorialMessage;
    }

    public void SelectAbility(AbilityType abilityType)
    {
        _hapticService.PlayPreset(HapticPreset.MediumImpact);
        NavigateBack();
        _audioSystem.Play2D(SoundType.AbilityTaken);
    }

    protected override void OnShowing()
    {
        _timeService.ToggleTime(isStop: true);
        _view.SetupItems(_model.AbilityTypes);
        _audioSystem.Play2D(SoundType.AbilityAppear);
    }

    protected override void OnHiding()
    {
        _tutorialMessage.FreeHand();

        // Here rather than with the pick, as a full window may close the popup before anything is picked.
        _timeService.ToggleTime(isStop: false);
    }
}
