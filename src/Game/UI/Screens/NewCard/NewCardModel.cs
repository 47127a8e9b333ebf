/*
 * Finds the card to announce in the shared data and takes its picture, name and description from
 * the settings for its kind. Card may be null, so the controller checks it before it reads the
 * look. The three look properties go through one switch, which keeps them on the same source.
 */
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;
using Project.Spells.Settings;

namespace Core.UI;

/// <summary>The announced card and its look, whichever kind of card it is.</summary>
public sealed class NewCardModel : Model
{
    private UnitSettings _unitSettings = null!;
    private AbilitySettings _abilitySettings = null!;
    private SpellSettings _spellSettings = null!;

    public DeckCard? Card => GetSharedData<DeckCard?>(UIKeys.NewCardKey, null);

    public Sprite Sprite => Look.Sprite;

    public string Name => Look.Name;

    public string Description => Look.Description;

    /// <summary>
    /// Runs again for each property read. A card whose visual config is null fails its guard, falls
    /// through the other arms and ends in the exception, as does a null card.
    /// </summary>
    private (Sprite Sprite, string Name, string Description) Look => Card switch
    {
        { CardType: CardType.Unit } card when GetUnitProfile(card.UnitType).VisualConfig is { } unit =>
            (unit.Card, unit.Name, unit.UnitDescription),
        { CardType: CardType.Buff } card when _abilitySettings.GetVisualConfig(card.AbilityType) is { } buff =>
            (buff.Card, buff.Name, buff.Description),
        { CardType: CardType.Spell } card when _spellSettings.GetVisualConfig(card.SpellType) is { } spell =>
            (spell.CardSprite, spell.Name, spell.Description),
        var card => throw new InvalidOperationException($"No look for this card of type '{card?.CardType}'."),
    };

    public void Construct(UnitSettings unitSettings, AbilitySettings abilitySettings, SpellSettings spellSettings)
    {
        _unitSettings = unitSettings;
        _abilitySettings = abilitySettings;
        _spellSettings = spellSettings;
    }

    /// <summary>
    /// The unit type must have a profile: the null-forgiving operator only quiets the compiler and
    /// checks nothing.
    /// </summary>
    public UnitProfileSettings GetUnitProfile(UnitType unitType) => _unitSettings.GetProfile(unitType)!;
}
