/*
 * Keeps the cards of a hand in order and eases them towards their places in a fan. Adding or
 * removing a card changes the list, tells the derived class through the OnNode methods and calls
 * UpdatePile, which sets new targets for all cards and starts the animation. Derived classes
 * decide how a card is drawn, usually by way of Deal, and may react when a card is selected or
 * deselected. Construct must have run before the hand wakes, because OnWake uses the registry.
 */
using Core;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Interfaces;
using Project.GamePlay.Cards.Settings;

namespace Project.GamePlay.Cards;

/// <summary>A fan of cards that keeps itself in shape as cards come and go.</summary>
/// <param name="pilePanel">The parent of the cards that lie in the hand.</param>
public abstract class CardHand(Transform pilePanel) : Component
{
    private readonly List<HandCardData> _handData = [];
    private CancellationTokenSource? _token;
    private IRuntimeRegistry _runtimeRegistry = null!;
    private IPoolSystem _poolSystem = null!;
    private PoolSettings _poolSettings = null!;
    private PlayerHandSettings _playerHandSettings = null!;

    public int HandSize => _handData.Count;

    public IReadOnlyList<HandCardData> HandData => _handData;

    protected ReactiveSubscribersContainer ReactiveContainer { get; } = new();

    public void Construct(
        IRuntimeRegistry runtimeRegistry,
        IPoolSystem poolSystem,
        PoolSettings poolSettings,
        PlayerHandSettings playerHandSettings)
    {
        _runtimeRegistry = runtimeRegistry;
        _poolSystem = poolSystem;
        _poolSettings = poolSettings;
        _playerHandSettings = playerHandSettings;
    }

    public abstract void AddCardToHand();

    /// <summary>
    /// The card is always appended, so the index has to be that of the new last place, which is
    /// HandSize before the call: 3 for a hand of three.
    /// </summary>
    public void AddCard(PileCard card, int index)
    {
        card.Selected += PileCard_Selected;
        card.Deselected += PileCard_Deselected;
        _handData.Add(new HandCardData(card) { TargetPosition = Transform.LocalPosition.AsVector2() });
        // Gives the new card its place before the derived class hears of it; UpdatePile then moves
        // the others, whose places depend on the number of cards.
        EvaluateNode(index);
        OnNodeAdded(index);
        UpdatePile();
    }

    /// <summary>
    /// For a card that is not in the hand FindIndex gives -1, which RemoveCardAt ignores.
    /// RemoveNode relies on the same check when the hand is empty.
    /// </summary>
    public void RemoveCard(PileCard card) => RemoveCardAt(_handData.FindIndex(node => node.Card == card));

    public void RemoveCardAt(int index)
    {
        if (!IsValidIndex(index))
        {
            return;
        }

        // During this call the card is still in the list. In OnNodeRemoved the same index already
        // means the next card, or equals HandSize if the last one went.
        OnNodeRemoving(index);
        StopObserving(_handData[index]);
        _handData.RemoveAt(index);
        OnNodeRemoved(index);
        UpdatePile();
    }

    public void RemoveNode() => RemoveCardAt(HandSize - 1);

    /// <summary>Works out every card's place anew and lets the cards ease there.</summary>
    public void UpdatePile()
    {
        EvaluateNodes();
        // Only the targets are set at this point; the cards travel there over the following
        // frames.
        AnimateNodes(TaskUtil.RefreshToken(ref _token)).Forget();
    }

    public bool IsValidIndex(int index) => index >= 0 && index < HandSize;

    protected void ApplyNodeTransform(HandCardData node, Vector2 position, Quaternion rotation)
    {
        node.TargetPosition = position;
        node.TargetRotation = rotation;
    }

    protected override void OnWake() => _runtimeRegistry.RegisterCardPileController(this);

    protected override void OnDisable() => ReactiveContainer.Dispose();

    protected override void OnDestroy()
    {
        TaskUtil.CancelToken(ref _token);
        // Cards may outlive the hand, and their events would otherwise go on calling into it.
        _handData.ForEach(StopObserving);
    }

    protected virtual void PileCard_Selected(ISelectable selectable)
    {
    }

    protected virtual void PileCard_Deselected(ISelectable selectable)
    {
    }

    protected abstract void OnNodeAdded(int index);

    protected abstract void OnNodeRemoving(int index);

    protected abstract void OnNodeRemoved(int index);

    /// <summary>Adds a card from the pool at the end of the fan. It flies in from the world's origin.</summary>
    protected void Deal(DeckCard deckCard)
    {
        var card = _poolSystem.Get<PileCard>(_poolSettings.PileCard, Vector3.Zero, Quaternion.Identity, pilePanel);
        // HandSize is still the old count both here and in the next line, so the card is told the
        // index at which AddCard will put it.
        card.Initialize(this, HandSize, deckCard, pilePanel);
        AddCard(card, HandSize);
    }

    /// <summary>Returns every card to the pool; this does not count as removing them.</summary>
    protected void PutAway()
    {
        foreach (var node in _handData)
        {
            node.Card.Free();
            // A card from the pool can turn up in another hand, so this one must stop listening to
            // it.
            StopObserving(node);
        }

        // Emptied only after the loop, since changing the list while it is enumerated would throw.
        _handData.Clear();
    }

    protected void EvaluateNodes()
    {
        for (var i = 0; i < HandSize; i++)
        {
            EvaluateNode(i);
        }
    }

    protected void EvaluateNode(int index)
    {
        var node = _handData[index];
        var (position, tilt) = FanLayout.Place(_playerHandSettings, index, HandSize);
        // Indices shift when a card leaves: without card 1 of four, cards 2 and 3 become 1 and 2,
        // so each card is told its index anew.
        node.Card.SetupIndex(index);
        // The card's own offset is added to its place in the fan, so it survives every new layout.
        ApplyNodeTransform(node, position + node.Offset, Rotations.AboutZ(tilt));
    }

    protected async FrameTask AnimateNodes(CancellationToken token)
    {
        var isMoving = true;
        while (isMoving)
        {
            isMoving = false;
            // Capped at 1 so that a slow frame cannot carry a card past its target: 0.5 seconds at
            // a speed of 10 would give 5.
            var fraction = Math.Clamp(Runtime.Clock.DeltaTime * _playerHandSettings.TransitionSpeed, 0, 1);
            foreach (var node in _handData)
            {
                // The operator evaluates its right side even when isMoving is already true, so
                // every card is eased in each frame; a short-circuiting form would move them one
                // after another.
                isMoving |= node.Ease(fraction);
            }

            // The wait lies outside the loop over the cards, so cards may be added or removed
            // between frames without breaking the enumeration.
            await Wait.NextFrame(token);
        }
    }

    private void StopObserving(HandCardData node)
    {
        node.Card.Selected -= PileCard_Selected;
        node.Card.Deselected -= PileCard_Deselected;
    }
}
