using Core;
using Core.Services;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Container;
using Project.GamePlay.Fighting.Types;
using Project.Services.Turn;
using Project.Services.Wave.Interface;

namespace Musterfield.Playtest.Headless;

/// <summary>One loaded battle as the player sees it, and the drag that plays a card in it.</summary>
public sealed class BattleTable(HeadlessGame game, GameplayInstaller scope)
{
    private readonly ITurnService _turns = scope.Resolver.Resolve<ITurnService>();
    private readonly IRuntimeRegistry _registry = scope.Resolver.Resolve<IRuntimeRegistry>();
    private readonly ICameraService _cameras = scope.Resolver.Resolve<ICameraService>();
    private readonly HealthEntityContainer _units = scope.Resolver.Resolve<HealthEntityContainer>();
    private readonly SpawnAreaEntityContainer _spots = scope.Resolver.Resolve<SpawnAreaEntityContainer>();

    /// <summary>Points all over the field, a third of a world unit apart.</summary>
    public static Vector3[] FieldPoints { get; } =
    [
        .. from x in Enumerable.Range(-14, 29)
           from y in Enumerable.Range(-15, 35)
           select Field.Center + (new Vector3(x, y, 0) / 3),
    ];

    public bool IsLoaded => !scope.SceneObject.IsDestroyed;

    public IResolver Scope => scope.Resolver;

    public IFightingStageService Rounds { get; } = scope.Resolver.Resolve<IFightingStageService>();

    public FightingStageType Stage => Rounds.FightingStage.Value;

    public FactionType Turn => _turns.Turn.Value;

    public IReadOnlyList<PileCard> Hand => [.. _registry.CardHand.HandData.Select(node => node.Card)];

    /// <summary>Whether it is the player's turn, with a card to play and the fan lying still.</summary>
    public bool AwaitsPlayer => Stage == FightingStageType.Spawning && Turn == FactionType.Player && IsHandAtRest;

    private bool IsHandAtRest => _registry.CardHand.HandData is [_, ..] nodes && nodes.All(node =>
        node.Card.Transform.LocalPosition.AsVector2() == node.TargetPosition && IsOnScreen(node.Card));

    public SpawnArea[] Spots(FactionType side) => _spots.GetSpawnAreaEntityRegistry(side).ShownAreas;

    public SpawnableUnit[] Units(FactionType side) => [.. _units.GetRegistry(side).Entities.Cast<SpawnableUnit>()];

    /// <summary>Where the card is accepted in the player's turn: on a free spot, on a unit, or anywhere.</summary>
    public Vector3[] LegalPoints(PileCard card) => card.DeckCard.CardType switch
    {
        CardType.Unit =>
            [.. Spots(FactionType.Player).Where(spot => !spot.IsOccupied).Select(spot => spot.Transform.Position)],
        CardType.Buff => [.. Enum.GetValues<FactionType>().SelectMany(Units).Select(unit => unit.Transform.Position)],
        _ => FieldPoints,
    };

    public Vector2 ToScreen(Vector3 worldPoint) => _cameras.Camera!.WorldToScreen(worldPoint);

    /// <summary>Drags the card from where it lies and lets go of it over a point of the world.</summary>
    public void Drop(PileCard card, Vector3 worldPoint, int frames = 4) =>
        game.Drag(ToScreen(card.Transform.Position), ToScreen(worldPoint), frames);

    /// <summary>Puts one unit on the field without a card, to stage a fight.</summary>
    public SpawnableUnit Spawn(UnitType kind, Vector3 position, int level = 0) =>
        Spawn(kind, position, ProfileOf(kind).GetConfig(level, out _));

    public SpawnableUnit Spawn(UnitType kind, Vector3 position, UnitLevelConfig config)
    {
        var side = ProfileOf(kind).IsPlayerUnit ? FactionType.Player : FactionType.Enemy;
        return _registry.SpawnUnitService.Spawn(kind, config, position, side, SpecialEnemyType.None);
    }

    private UnitProfileSettings ProfileOf(UnitType kind) => Scope.Resolve<UnitSettings>().GetProfile(kind)!;

    private bool IsOnScreen(PileCard card) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(ToScreen(card.Transform.Position));
}
