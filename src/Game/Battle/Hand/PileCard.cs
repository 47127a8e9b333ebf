using Core;
using Core.Services;
using Project.Fighting.Units.Settings;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards.Interfaces;
using Project.GamePlay.Cards.Types;
using Project.Spells.Settings;

namespace Project.GamePlay.Cards.Elements;

/// <summary>One card of the hand, which the finger can pick up, move, put back and play.</summary>
public class PileCard(CardParts parts) : PooledBehaviour, ISelectable
{
    // Above the cards of any hand, whose order is their index.
    private const int HeldSortingOrder = 100;

    private CardHand? _cardPile;
    private Transform? _parent;
    private UnitSettings _unitSettings = null!;
    private AbilitySettings _abilitySettings = null!;
    private SpellSettings _spellSettings = null!;
    private IHapticService _hapticService = null!;

    public event Action<ISelectable>? Selected;

    public event Action<ISelectable>? Deselected;

    public int Index { get; set; }

    public DeckCard DeckCard { get; set; } = null!;

    /// <summary>True from being picked up until it is put back, played or freed.</summary>
    public bool IsHeld { get; private set; }

    public void Construct(
        UnitSettings unitSettings,
        AbilitySettings abilitySettings,
        SpellSettings spellSettings,
        IHapticService hapticService)
    {
        _unitSettings = unitSettings;
        _abilitySettings = abilitySettings;
        _spellSettings = spellSettings;
        _hapticService = hapticService;
    }

    public void Initialize(CardHand cardPile, int index, DeckCard deckCard, Transform parent)
    {
        _cardPile = cardPile;
        _parent = parent;
        DeckCard = deckCard;
        SetupIndex(index);
        (parts.Art.Sprite, parts.NameLabel.Text) = LookOf(deckCard);

        // The pick-up starts from the resting pose, so it is rewound last.
        parts.DeselectController?.Reset();
        parts.SelectController?.Reset();
    }

    public void SetupIndex(int index)
    {
        Index = index;
        var order = IsHeld ? HeldSortingOrder : index;
        parts.Art.SortingOrder = order;
        parts.NameLabel.SortingOrder = order;

        // Picking goes by the renderer beside the collider, which need not be the one that shows the art.
        GetComponent<SpriteRenderer>()?.SortingOrder = order;
    }

    public virtual void Select()
    {
        SetHeld(true);
        Selected?.Invoke(this);
        _hapticService.PlayPreset(HapticPreset.LightImpact);
        parts.DeselectController?.Reset();
        parts.SelectController?.Play();
        Transform.SetParent(null);
        Transform.Rotation = Quaternion.Identity;
    }

    public virtual void Deselect(bool toggle)
    {
        SetHeld(false);
        Deselected?.Invoke(this);
        if (toggle)
        {
            _hapticService.PlayPreset(HapticPreset.LightImpact);
        }

        parts.SelectController?.Reset();
        parts.DeselectController?.Play();
        Transform.SetParent(_parent);
        _cardPile?.UpdatePile();
    }

    public void Move(Vector3 position) => Transform.Position = position;

    /// <summary>The card has been played: it leaves the hand for the pool.</summary>
    public void Apply()
    {
        Deselect(false);
        _hapticService.PlayPreset(HapticPreset.MediumImpact);
        _cardPile?.RemoveCard(this);
        Free();
    }

    public override void BeforeReturnToPool()
    {
        // The fight can start under the player's finger; the hand must not stay slid away for the next round.
        if (IsHeld)
        {
            Deselect(false);
        }

        base.BeforeReturnToPool();
    }

    private void SetHeld(bool isHeld)
    {
        IsHeld = isHeld;
        SetupIndex(Index);
    }

    private (Sprite Art, string Name) LookOf(DeckCard card)
    {
        switch (card.CardType)
        {
            case CardType.Spell:
                var spell = _spellSettings.GetVisualConfig(card.SpellType)!;
                return (spell.CardSprite, spell.Name);
            case CardType.Buff:
                var buff = _abilitySettings.GetVisualConfig(card.AbilityType)!;
                return (buff.Card, buff.Name);
            default:
                var unit = _unitSettings.GetProfile(card.UnitType)!.VisualConfig;
                return (unit.Card, unit.Name);
        }
    }
}
