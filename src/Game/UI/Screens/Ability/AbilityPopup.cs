using Project.GamePlay.Abilities;

namespace Core.UI;

/// <summary>Offers three ability cards, of which the player picks one.</summary>
public sealed class AbilityPopup(WindowParts window, UIAbilityItem abilityItemTemplate, Transform parent)
    : Window<AbilityModel, AbilityController>(window)
{
    public const int AbilityCount = 3;

    /// <summary>Seconds from one card's appearance to the next.</summary>
    public const float DelayValue = 0.06f;

    private readonly UIAbilityItem[] _items = new UIAbilityItem[AbilityCount];

    public override bool IsPopup => true;

    public override void Preload()
    {
        base.Preload();
        for (var i = 0; i < _items.Length; i++)
        {
            _items[i] = _objectResolver.Instantiate(abilityItemTemplate, parent);
        }
    }

    public override void Enable()
    {
        base.Enable();
        foreach (var item in _items)
        {
            item.Clicked += _controller.SelectAbility;
        }
    }

    public override void Disable()
    {
        base.Disable();
        foreach (var item in _items)
        {
            item.Clicked -= _controller.SelectAbility;
        }
    }

    /// <summary>Brings the cards in one after another. Whoever opens the popup sets each card up beforehand.</summary>
    public void SetupItems(AbilityType[]? abilityTypes) => Appear().Forget();

    private async FrameTask Appear()
    {
        foreach (var item in _items)
        {
            item.PlayAnimation();

            // Game time is stopping as the popup opens.
            await Wait.UnscaledSeconds(DelayValue);
        }
    }
}
