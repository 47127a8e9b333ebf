using Core;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;

namespace Musterfield.Playtest.Gallery;

/// <summary>One run of the whole game, with stops for pictures.</summary>
internal sealed class Tour(Studio studio, MemoryStore? save = null, bool isDeveloper = false) : IDisposable
{
    /// <summary>Longer than any screen takes to come in.</summary>
    public const float SettleSeconds = 1.5f;

    public GameDriver Game { get; } = new(store: save, rasteriser: studio.FreshRasteriser(), isDeveloper: isDeveloper);

    /// <summary>The player's cards, won or not, kind by kind.</summary>
    public IReadOnlyList<DeckCard> AllCards =>
        [.. Game.Resolve<CardService>().GetPlayerDeckCardsByTrophy(int.MaxValue).OrderBy(card => card.CardType)];

    public static string NameOf(DeckCard card) => (card.CardType switch
    {
        CardType.Unit => $"unit-{card.UnitType}",
        CardType.Buff => $"buff-{card.AbilityType}",
        _ => $"spell-{card.SpellType}",
    }).ToLowerInvariant();

    public void Take(string name, float afterSeconds = SettleSeconds)
    {
        Game.StepSeconds(afterSeconds);
        studio.SaveScreen(name);
    }

    public void Open<TView>(Dictionary<string, object>? data = null)
        where TView : IView => Game.Resolve<UISystem>().ShowWindow<TView>(data);

    /// <summary>Opens a popup over whatever is showing, takes its picture and closes it again.</summary>
    public void TakePopup<TView>(string name, Dictionary<string, object>? data = null)
        where TView : IView
    {
        Open<TView>(data);
        Take(name);
        Game.Front!.NavigateBack();
        Game.StepSeconds(SettleSeconds);
    }

    /// <summary>Starts the selected location's battle from the menu, and waits for the player's first turn.</summary>
    public BattleTable StartBattle()
    {
        Game.Resolve<LevelFlowController>().Load().Forget();
        Game.StepUntil(() => Game.Battle is { AwaitsPlayer: true });
        return Game.Battle!;
    }

    public void Dispose() => Game.Dispose();
}
