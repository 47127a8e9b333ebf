/*
 * Connects the three switches of an options popup to the stored options and to the sound and
 * haptic services. Each toggle changes the model first, then gives its feedback, then refreshes
 * the view so that the switches read their state again.
 */
namespace Core.UI;

/// <summary>Works the switches and opens the pages of an options popup.</summary>
public abstract class OptionsController<TModel, TView> : Controller<TModel, TView>, IOptionsController
    where TModel : OptionsModel
    where TView : class, IOptionsView
{
    public override void Initialize()
    {
        base.Initialize();
        // The state is passed as a function, so each refresh sees the current value. The null text
        // provider leaves the switch's label untouched.
        _view.InitializeMusicButton(ToggleMusic, () => _model.IsMusicEnabled, null);
        _view.InitializeSoundButton(ToggleSound, () => _model.IsSoundEnabled, null);
        _view.InitializeHapticButton(ToggleHaptic, () => _model.IsHapticEnabled, null);
    }

    public void OpenTermsOfUse() => OpenUrl(_model.TermsOfUserUrl);

    public void OpenPrivacyPolicy() => OpenUrl(_model.PrivacyPolicyUrl);

    protected override void OnShowing() => _audioSystem.Play2D(SoundType.SettingsAppear);

    protected override void UpdateView() => _view.Refresh();

    protected static void OpenUrl(string url) => Runtime.Current.Host.Browser.Open(url);

    private void ToggleMusic()
    {
        _model.ToggleMusic();
        // Reads the value after the flip: true means that music was just turned on.
        if (_model.IsMusicEnabled)
        {
            _audioSystem.PlayMusic(SoundType.Ambient);
        }
        else
        {
            _audioSystem.StopMusic();
        }

        UpdateView();
    }

    private void ToggleSound()
    {
        _model.ToggleSound();
        _audioSystem.Play2D(SoundType.SoundOn);
        UpdateView();
    }

    private void ToggleHaptic()
    {
        _model.ToggleHaptic();
        _hapticService.PlayPreset(HapticPreset.LightImpact);
        UpdateView();
    }
}
