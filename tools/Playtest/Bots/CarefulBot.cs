using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;
using Project.Spells.Settings;

namespace Musterfield.Playtest.Bots;

/// <summary>Picks its spots, aims its buffs and spells, and spends its money on upgrades.</summary>
public sealed class CarefulBot(GameDriver game) : Bot(game)
{
    // Reaches beyond this many world units belong at the back.
    private const float ShootersReach = 2;

    // How many squad members a step of one world unit towards the right row is worth.
    private const float WorthOfTheRightRow = 0.3f;

    private UnitSettings Units => Game.Resolve<UnitSettings>();

    private IUser User => Game.Resolve<IUser>();

    /// <summary>The affordable upgrades of collected kinds; first those cheapest for their card's weight.</summary>
    public IEnumerable<UnitProfileSettings> AffordableUpgrades() => Units.Settings
        .Where(kind => kind.IsPlayerUnit && IsCollected(kind) && !kind.IsMaxLevel(User.GetUpgradeLevel(kind.Type)))
        .Where(kind => NextPrice(kind) <= User.GetCurrencyProperty(CurrencyType.Money).Value)
        .OrderBy(kind => NextPrice(kind) / kind.Probability);

    public override void Prepare()
    {
        if (!AffordableUpgrades().Any())
        {
            return;
        }

        Game.Press(Game.Find<UpgradeButton>().SceneObject.GetComponentsInChildren<Button>()[0]);
        Game.WaitFor<UpgradeController>();
        var items = Game.Find<UpgradeWindow>().SceneObject.GetComponentsInChildren<UIUnitItem>();
        var kinds = Array.FindAll(Units.Settings, kind => kind.IsPlayerUnit);
        while (AffordableUpgrades().FirstOrDefault() is { } kind)
        {
            var level = User.GetUpgradeLevel(kind.Type);
            Game.Press(items[Array.IndexOf(kinds, kind)].SceneObject.GetComponentsInChildren<Button>()[0]);
            Game.Press(Game.ButtonOf<UpgradeWindow>("Upgrade"));
            Game.StepUntil(() => User.GetUpgradeLevel(kind.Type) > level, timeoutSeconds: 1);
        }

        Game.Press(Game.Find<MainButton>().SceneObject.GetComponentsInChildren<Button>()[0]);
        SettleOnMainScreen();
    }

    // Squads first, the strongest on the best spot; buffs once they all stand; spells when the opponent has shown most.
    protected override (PileCard Card, Vector3 Point) ChooseMove(BattleTable battle)
    {
        var card = battle.Hand
            .OrderBy(card => card.DeckCard.CardType)
            .ThenByDescending(card => card.DeckCard.CardType == CardType.Unit ? Strength(StatsOf(card.DeckCard)) : 0)
            .First();
        var face = card.DeckCard;
        var (ours, theirs) = (battle.Units(FactionType.Player), battle.Units(FactionType.Enemy));
        var (buffs, spells) = (Game.Resolve<AbilitySettings>(), Game.Resolve<SpellSettings>());
        return (card, face.CardType switch
        {
            CardType.Unit => BestSpot(battle, StatsOf(face)),
            CardType.Buff => BestAim(ours, [], buffs.GetAbility(face.AbilityType)!.AffectRadius),
            _ => BestAim(theirs, ours, spells.GetConfig(face.SpellType)!.Radius),
        });
    }

    private static float Strength(StatsConfig stats) => stats.Health * stats.Damage / stats.AttackDelay;

    private static Vector3 BestSpot(BattleTable battle, StatsConfig stats)
    {
        var forwards = stats.AttackRange > ShootersReach * ShootersReach ? -1 : 1;
        return battle.Spots(FactionType.Player)
            .Where(spot => !spot.IsOccupied)
            .MaxBy(spot => spot.SpawnCount + (forwards * WorthOfTheRightRow * spot.Transform.Position.Y))!
            .Transform.Position;
    }

    /// <summary>The point whose circle covers most health of the wanted units and least of the others.</summary>
    private static Vector3 BestAim(SpawnableUnit[] wanted, SpawnableUnit[] spared, float radius)
    {
        return BattleTable.FieldPoints.MaxBy(point => Covered(wanted, point) - Covered(spared, point));

        int Covered(SpawnableUnit[] units, Vector3 point) =>
            units.Where(unit => Vector3.Distance(unit.Transform.Position, point) <= radius).Sum(unit => unit.Health);
    }

    private StatsConfig StatsOf(DeckCard card) =>
        Units.GetProfile(card.UnitType)!.GetConfig(User.GetUpgradeLevel(card.UnitType), out _).StatsConfig;

    private float NextPrice(UnitProfileSettings kind) =>
        kind.GetConfig(User.GetUpgradeLevel(kind.Type) + 1, out _).UpgradePrice.Count;

    private bool IsCollected(UnitProfileSettings kind) =>
        Game.Resolve<IProgressData>().IsNewCardShown(new DeckCard(CardType.Unit, kind.Type, null, null, 0));
}
