/*
 * Carries a card from press to release. A press stores the card under the finger, a drag moves it,
 * and a release hands it to Drop, which checks the cancel area and then goes by the card's kind to
 * one of the Process methods. Each of these ends in Spend, which uses the card up and ends the
 * turn, or gives the card back, in some cases with a message. Construct must run before
 * Initialize, which subscribes to the input events; Dispose removes the same handlers.
 */
using Core;
using Core.Data;
using Core.Services;
using Core.UI;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;
using Project.GamePlay.Settings;
using Project.Services.PlaceService;
using Project.Services.Turn;
using Project.Spells;

namespace Project.GamePlay.Buildings.Selectors;

/// <summary>Turns press, drag and release into picking up, moving and playing a card.</summary>
public sealed class CardSelector : IInitializeHook, IDisposable
{
    /// <summary>
    /// Set by a press and cleared by a release. The handlers read it through HeldCard, since the
    /// card stored here may have stopped being held in the meantime.
    /// </summary>
    private PileCard? _pileCard;
    private IInputService _inputService = null!;
    private IRaycastService _raycastService = null!;
    private ITurnService _turnService = null!;
    private LayerSettings _layerSettings = null!;
    private OverlayNotificationSystem _overlayNotificationSystem = null!;
    private ISpellContainer _spellContainer = null!;
    private IUser _user = null!;
    private BuffCaster _buffCaster = null!;

    // The fight may take the card away, and the next deal may even reuse it, while the finger is still down.
    private PileCard? HeldCard => _pileCard is { IsHeld: true } ? _pileCard : null;

    public void Construct(
        IInputService inputService,
        IRaycastService raycastService,
        ITurnService turnService,
        LayerSettings layerSettings,
        OverlayNotificationSystem overlayNotificationSystem,
        AbilitySettings abilitySettings,
        ISpellContainer spellContainer,
        IUser user,
        IParticleSystem particleSystem)
    {
        _inputService = inputService;
        _raycastService = raycastService;
        _turnService = turnService;
        _layerSettings = layerSettings;
        _overlayNotificationSystem = overlayNotificationSystem;
        _spellContainer = spellContainer;
        _user = user;
        // The caster is built for the player's side, so Cast upgrades only the player's units.
        _buffCaster = new BuffCaster(FactionType.Player, abilitySettings, layerSettings, particleSystem);
    }

    public void Initialize()
    {
        _inputService.Clicked += IInputService_Clicked;
        _inputService.Dragged += IInputService_Dragged;
        _inputService.Released += IInputService_Released;
    }

    public void Dispose()
    {
        _inputService.Clicked -= IInputService_Clicked;
        _inputService.Dragged -= IInputService_Dragged;
        _inputService.Released -= IInputService_Released;
    }

    public void IInputService_Clicked(Vector2 screenPosition)
    {
        // A second press without a release in between first lets go of the card still held,
        // because the field is about to be overwritten. A press on empty ground leaves the field
        // null.
        HeldCard?.Deselect(false);
        _pileCard = _raycastService.TryDetect<PileCard>(screenPosition, _layerSettings.CardLayer);
        _pileCard?.Select();
    }

    public void IInputService_Dragged(Vector2 screenPosition) =>
        HeldCard?.Move(_raycastService.ToWorldPosition(screenPosition));

    public void IInputService_Released(Vector2 screenPosition)
    {
        if (HeldCard is { } card)
        {
            Drop(card, screenPosition);
        }

        // Cleared even if the card was lost during the drag, so that nothing is moved or played
        // until the next press.
        _pileCard = null;
    }

    /// <summary>
    /// Looks at HeldCard again because the method is public and can be called without going through
    /// Drop.
    /// </summary>
    public void ProcessUnitCard(Vector2 screenPosition)
    {
        if (HeldCard is not { } card)
        {
            return;
        }

        var spot = _raycastService.TryDetect<SpawnArea>(screenPosition, _layerSettings.SpawnAreaLayer);
        // The null case is covered too: no spot, or a spot of another side, returns the card
        // without a message. Later checks can therefore rely on a spot of the player's, and an
        // occupied one is reported before a wrong turn is.
        if (spot is not { FactionType: FactionType.Player })
        {
            card.Deselect(true);
        }
        else if (spot.IsOccupied)
        {
            Refuse(card, "Placement area already occupied");
        }
        else if (_turnService.Turn.Value != FactionType.Player)
        {
            Refuse(card, "Enemy turn");
        }
        else
        {
            var unitType = card.DeckCard.UnitType;
            // The unit's upgrade level is read at the moment of the drop. The spot is filled
            // before Spend, which ends the turn.
            spot.Apply(unitType, _user.GetUpgradeLevel(unitType));
            Spend(card);
        }
    }

    public void ProcessBuffCard(Vector2 screenPosition)
    {
        if (HeldCard is not { } card)
        {
            return;
        }

        var point = _raycastService.ToWorldPosition(screenPosition);
        // Tested before casting, so that a card dropped on empty ground goes back to the hand and
        // the turn goes on.
        if (_buffCaster.ReachesAnyUnit(card.DeckCard.AbilityType, point))
        {
            _buffCaster.Cast(card.DeckCard.AbilityType, point);
            Spend(card);
        }
        else
        {
            Refuse(card, "Cast on units");
        }
    }

    public void ProcessSpellCard(Vector2 screenPosition)
    {
        if (HeldCard is not { } card)
        {
            return;
        }

        // A spell needs no target, so nothing is checked here: wherever it is dropped outside the
        // cancel area, it is registered and the card is spent.
        _spellContainer.RegisterSpell(_raycastService.ToWorldPosition(screenPosition), card.DeckCard.SpellType);
        Spend(card);
    }

    private void Drop(PileCard card, Vector2 screenPosition)
    {
        // Comes before the choice by kind, so that cancelling works alike for units, buffs and
        // spells. The cancel area shares its layer with the spawn spots, and only the topmost
        // object is looked at, so it must be drawn above any spot that it overlaps.
        if (_raycastService.TryDetect<CancelArea>(screenPosition, _layerSettings.SpawnAreaLayer) is not null)
        {
            card.Deselect(true);
            return;
        }

        switch (card.DeckCard.CardType)
        {
            case CardType.Unit:
                ProcessUnitCard(screenPosition);
                break;
            case CardType.Buff:
                ProcessBuffCard(screenPosition);
                break;
            case CardType.Spell:
                ProcessSpellCard(screenPosition);
                break;
        }
    }

    private void Refuse(PileCard card, string reason)
    {
        card.Deselect(true);
        _overlayNotificationSystem.Show(reason);
    }

    /// <summary>
    /// Called only after the card's effect has been started, as its last step passes the turn on.
    /// </summary>
    private void Spend(PileCard card)
    {
        card.Apply();
        _turnService.EndTurn();
    }
}
