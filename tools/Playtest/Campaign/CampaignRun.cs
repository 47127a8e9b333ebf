/*
 * Plays a whole campaign with one bot in a freshly booted game and gathers what happened. Play
 * subscribes to the bot's events, then fights battle after battle until the selected location
 * passes the last one or the cap is reached. Each battle yields a record, and the closing state of
 * cards and upgrades is read once at the end of that loop. CampaignVerb compares many such runs.
 */
using Core.Configs;
using Core.Data;
using Musterfield.Playtest.Bots;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;

namespace Musterfield.Playtest.Campaign;

/// <summary>One bot's road from a new save to the last threshold, or as far as it gets.</summary>
internal sealed class CampaignRun
{
    /// <summary>
    /// Ends the run of a bot that never gets through all the locations; without it the loop in Play
    /// might not finish.
    /// </summary>
    private const int MostBattles = 100;

    private CampaignRun()
    {
    }

    public List<BattleRecord> Battles { get; } = [];

    public List<double> FightSeconds { get; } = [];

    public HashSet<string> CardsPlayed { get; } = [];

    public int LocationCount { get; private set; }

    public int FinalLocation { get; private set; }

    public int CardCount { get; private set; }

    public int CardsAnnounced { get; private set; }

    public int KindsUpgraded { get; private set; }

    public static CampaignRun Play(int seed, Func<GameDriver, Bot> makeBot)
    {
        using var game = GameDriver.Boot(seed);
        // Nothing here looks at the picture, so drawing is switched off for the many battles
        // ahead.
        game.Runtime.Graphics.IsEnabled = false;
        var run = new CampaignRun { LocationCount = game.Resolve<LevelSettings>().LocationConfigs.Length };
        var bot = makeBot(game);
        // Both handlers must be attached before the first battle, since the bot raises these
        // events while playing.
        bot.FightEnded += seconds => run.FightSeconds.Add(seconds);
        bot.CardPlayed += card =>
            run.CardsPlayed.Add($"{card.CardType} {card.UnitType} {card.AbilityType} {card.SpellType}");

        var progress = game.Resolve<IProgressData>();
        while (progress.SelectedLocation < run.LocationCount && run.Battles.Count < MostBattles)
        {
            run.Battles.Add(PlayBattle(game, bot));
        }

        // Winning through the last location moves the selection one past the end, so with 5
        // locations a finished run has 5 selected and is reported as 4.
        run.FinalLocation = Math.Min(progress.SelectedLocation, run.LocationCount - 1);
        run.TakeStock(game);
        if (progress.SelectedLocation >= run.LocationCount)
        {
            // Not counted: it only shows that play goes on past the end of the track.
            PlayBattle(game, bot);
        }

        return run;
    }

    private static BattleRecord PlayBattle(GameDriver game, Bot bot)
    {
        // A new save may boot straight into a battle, in which case there is no menu to prepare in
        // or start from.
        if (game.Battle is null)
        {
            bot.Prepare();
            bot.StartBattle();
        }

        var progress = game.Resolve<IProgressData>();
        // Taken before the fight, so that any growth seen after the claim can be put down to this
        // battle.
        var (location, cards) = (progress.SelectedLocation, game.Resolve<CardService>().PlayerCards.Count);
        var start = game.Runtime.Clock.RealTime;
        var isWon = bot.PlayBattle();
        bot.Claim();
        return new BattleRecord(
            location,
            isWon,
            BroughtNews: progress.SelectedLocation > location || game.Resolve<CardService>().PlayerCards.Count > cards,
            PaidForUpgrade: new CarefulBot(game).AffordableUpgrades().Any(),
            game.Runtime.Clock.RealTime - start);
    }

    private void TakeStock(GameDriver game)
    {
        // The highest possible trophy count asks for the cards of every threshold, so CardCount is
        // the full total against which announced and upgraded cards are held.
        var cards = game.Resolve<CardService>().GetPlayerDeckCardsByTrophy(int.MaxValue);
        CardCount = cards.Count;
        CardsAnnounced = cards.Count(game.Resolve<IProgressData>().IsNewCardShown);
        KindsUpgraded = cards.Count(card =>
            card.CardType == CardType.Unit && game.Resolve<IUser>().GetUpgradeLevel(card.UnitType) > 0);
    }
}
