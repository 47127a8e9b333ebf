/*
 * Shows one ability and reports a click on it with the ability's kind. Setup stores the kind and
 * fills in the picture and texts; the popup listens to Clicked while it is enabled and plays the
 * appearance. Construct must come before Setup, which looks the visuals up in the settings.
 */
using Core.Data;
using Core.Services;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Settings;

namespace Core.UI;

/// <summary>One card of the ability popup.</summary>
public sealed class UIAbilityItem(UIAbilityItemParts parts) : UIComponent
{
    private AbilityType _abilityType;
    /// <summary>
    /// Null until a look has been found, in which case a click is tracked with an empty name.
    /// </summary>
    private RarityAbilityVisualConfig? _abilityConfig;
    private AbilitySettings _abilitySettings = null!;
    private IAnalyticsService _analyticsService = null!;
    private IProgressData _progressData = null!;

    public event Action<AbilityType>? Clicked;

    public void Construct(
        AbilitySettings abilitySettings, IAnalyticsService analyticsService, IProgressData progressData)
    {
        _abilitySettings = abilitySettings;
        _analyticsService = analyticsService;
        _progressData = progressData;
    }

    /// <summary>Gives the card its kind, and that kind's look if it has one.</summary>
    public void Setup(AbilityType abilityType)
    {
        // Stored before the look is sought, so that a click reports this kind even if it has none.
        _abilityType = abilityType;
        if (_abilitySettings.GetVisualConfig(abilityType) is { } look)
        {
            Show(new RarityAbilityVisualConfig(look.Card, look.Name, look.Description));
        }
    }

    public void PlayAnimation() => parts.AppearController?.Play();

    public void OnButtonClicked()
    {
        // Listeners hear of the pick before it is tracked, so the popup may already be closing
        // when the analytics call runs.
        Clicked?.Invoke(_abilityType);
        _analyticsService.TrackAbilityTake(_abilityConfig?.Name ?? string.Empty, _progressData.SelectedLocation);
    }

    protected override void OnStart() => parts.Button.Clicked += OnButtonClicked;

    private void Show(RarityAbilityVisualConfig config)
    {
        _abilityConfig = config;
        parts.AbilityImage.Sprite = config.Sprite;
        parts.DescriptionLabel.Text = config.Description;
        foreach (var label in parts.NameLabels)
        {
            label.Text = config.Name;
        }
    }
}
