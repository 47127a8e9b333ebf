/*
 * Waits a moment after the start of a first-launch battle, then shows a message and slides the
 * tutorial hand from a unit card to a spawn area. ShowHint reads the hand of cards and the areas
 * when the delay is over, so it works with what is on screen by then. Dispose cancels a hint that
 * is still waiting.
 */
using Core.Data;
using Core.Services;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;

namespace Core.Tutorial;

/// <summary>Shows a new player, in the very first battle, how to put a unit on the field.</summary>
public sealed class GameplayTutorialService : IInitializeHook, IStartHook, IDisposable
{
    private const float HintDelay = 1;

    private UITutorialMessage _tutorialMessage = null!;
    private SpawnAreaEntityContainer _spawnAreaEntityContainer = null!;
    private IRuntimeRegistry _runtimeRegistry = null!;
    private ICameraService _cameraService = null!;
    /// <summary>
    /// Guards the delayed hint; null while none has been scheduled.
    /// </summary>
    private CancellationTokenSource? _token;

    public void Construct(
        UITutorialMessage tutorialMessage,
        SpawnAreaEntityContainer spawnAreaEntityContainer,
        IRuntimeRegistry runtimeRegistry,
        ICameraService cameraService)
    {
        _tutorialMessage = tutorialMessage;
        _spawnAreaEntityContainer = spawnAreaEntityContainer;
        _runtimeRegistry = runtimeRegistry;
        _cameraService = cameraService;
    }

    public void Initialize()
    {
    }

    public void Start()
    {
        if (LocalConfig.IsFirstLaunch)
        {
            FrameTaskExtensions.InvokeWithDelay(HintDelay, ShowHint, TaskUtil.RefreshToken(ref _token));
        }
    }

    public void Dispose() => TaskUtil.CancelToken(ref _token);

    private void ShowHint()
    {
        // A quick player has placed a unit already, and nothing would take the hand away again.
        if (!LocalConfig.IsFirstLaunch)
        {
            return;
        }

        _tutorialMessage.ShowMessage("Place Any Unit Card In Numbered Spots To Summon!");
        // Takes the first unit card in the order of the hand, passing over cards of other types.
        var card = _runtimeRegistry.CardHand.HandData
            .Select(entry => entry.Card)
            .FirstOrDefault(card => card.DeckCard.CardType == CardType.Unit);
        // Without a unit card there is nothing to point at, so the message stands alone.
        if (card is null)
        {
            return;
        }

        var spots = _spawnAreaEntityContainer.GetSpawnAreaEntityRegistry(FactionType.Player).ShownAreas;
        _tutorialMessage.SetupAnimatedHand(OnScreen(card), OnScreen(spots.RandomElement()));
    }

    /// <summary>
    /// Gives screen points, which SetupAnimatedHand converts to the space of its own rectangle.
    /// </summary>
    private Vector2 OnScreen(Component target) => _cameraService.Camera!.WorldToScreen(target.Transform.Position);
}
