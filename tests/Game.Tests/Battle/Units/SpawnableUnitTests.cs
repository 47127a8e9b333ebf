/*
 * Takes units through spawning, damage, death and reuse, and through fights in crowds. Dead units
 * are handed out again as the same object, so several tests end one life early and look for traces
 * of it in the next. Arena.Spawn gives units plain test stats unless others are passed, while
 * Table.Spawn is used where a kind should fight with its own. FlashOf and SparkSizeOf read the hit
 * effects from what is drawn.
 */
using Musterfield.Scenes.Battle;
using Project.Fighting.Units;
using Project.Fighting.Units.Projectiles;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;
using Project.Helpers;

namespace Musterfield.Game.Tests.Battle.Units;

public sealed class SpawnableUnitTests : IDisposable
{
    /// <summary>
    /// Reach and blast radius are both 1, so an opponent 0.8 away is close enough to set off the
    /// bomb and be hurt by it.
    /// </summary>
    private static readonly StatsConfig Blast =
        Arena.Dummy with { AttackRange = 1, AttackType = AttackType.Area, DamageRadius = 1 };

    private readonly Arena _arena = new();

    /// <summary>
    /// Built from the enum, so a newly added kind is tested without touching this class.
    /// </summary>
    public static TheoryData<UnitType> Kinds => [.. Enum.GetValues<UnitType>()];

    public void Dispose() => _arena.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_shipped_kind_closes_in_and_hurts_an_opponent(UnitType kind)
    {
        var unit = _arena.Table.Spawn(kind, new Vector3(0, -3, 0));
        // The opponent has to come from the other side, and stands about 6 units away so that the
        // unit must walk before it can strike.
        var victim = _arena.Spawn(unit.Faction.IsPlayer() ? UnitType.EnemyHeavy : UnitType.Heavy, 1, 3);

        _arena.StartFight();
        _arena.Game.StepUntil(() => victim.LostHealth() > 0, timeoutSeconds: 60);

        Assert.Equal(kind, unit.UnitType);
        // Stepping stops at the first loss of health, so exactly one hit at the first level's
        // damage is expected.
        Assert.Equal(_arena.Profile(kind).Configs[0].StatsConfig.Damage, victim.LostHealth());
    }

    [Fact]
    public void An_overkilled_unit_dies_once_and_leaves_the_field()
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0);
        var deaths = 0;
        unit.Died += _ => deaths++;

        // Test units have 1000 health, so this leaves -5. The next hit must neither lower that
        // further nor raise Died a second time.
        unit.TakeDamage(1005);
        unit.TakeDamage(1);

        Assert.Equal((1, -5, true), (deaths, unit.Health, unit.IsFree));
        Assert.Empty(_arena.Table.Units(FactionType.Player));
    }

    [Fact]
    public void Every_hit_flashes_and_sparks_also_after_a_life_that_ended_in_mid_flash()
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0);
        unit.TakeDamage(1);
        // Three frames stop the flash half way, so the unit dies with its effects still showing.
        _arena.Game.Step(3);
        unit.Die();

        Assert.Same(unit, _arena.Spawn(UnitType.Warrior, 0));
        // The first pass proves that nothing is left over from the earlier life, the second that
        // the effect fades fully and can be played again.
        for (var hit = 0; hit < 2; hit++)
        {
            Assert.Equal((0, 0), (FlashOf(unit), SparkSizeOf(unit)));
            unit.TakeDamage(1);
            _arena.Game.Step(4);
            Assert.True(FlashOf(unit) > 0.2f && SparkSizeOf(unit) > 0.6f);
            _arena.Game.StepSeconds(0.5f);
        }
    }

    [Fact]
    public void A_unit_handed_out_during_the_fight_does_not_go_on_with_its_previous_life()
    {
        var bomb = _arena.Spawn(UnitType.Bomb, -3, stats: Blast);
        // The warrior keeps the player's side alive, as the bomb is dead when the fight starts.
        _arena.Spawn(UnitType.Warrior, -3, 3);
        var opponent = _arena.Spawn(UnitType.EnemyHeavy, 3);
        bomb.Die();
        _arena.StartFight();

        // The bomb returns 0.8 from the enemy, within its reach of 1. If its earlier life went on,
        // it would explode within the second that follows.
        Assert.Same(bomb, _arena.Spawn(UnitType.Bomb, 2.2f, stats: Blast));
        _arena.Game.StepSeconds(1);

        Assert.False(bomb.IsFree);
        Assert.Equal(0, opponent.LostHealth());
    }

    [Fact]
    public void A_bomb_that_the_rooster_takes_does_not_explode()
    {
        var bomb = _arena.Spawn(UnitType.Bomb, 0, stats: Blast);
        var opponent = _arena.Spawn(UnitType.EnemyHeavy, 0.8f);

        // Die skips damage altogether: no health is lost and no blast follows, although the
        // opponent is near enough to be hurt.
        bomb.Die();

        Assert.Equal((0, 0), (bomb.LostHealth(), opponent.LostHealth()));
        Assert.True(bomb.IsFree);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_crowd_thrown_at_the_edge_of_the_field_stays_inside(float x, float y)
    {
        // A grid of 5 by 5: the remainder gives x from -2 to 2 and the whole division gives rows 0
        // to 4 above the centre.
        var crowd = Enumerable.Range(0, 25)
            .Select(i => _arena.Spawn(UnitType.Chicken, (i % 5) - 2, Field.Center.Y + (i / 5)))
            .ToList();
        // An opponent is needed to keep the fight going, since a push does not move a unit outside
        // a fight.
        _arena.Spawn(UnitType.EnemyHeavy, -3, Field.Center.Y - 3);
        _arena.StartFight();

        crowd.ForEach(unit => unit.Push(new Vector2(x, y) * 12 * unit.Mass));
        _arena.Game.StepUntil(() => !crowd.Exists(unit => unit.IsPushed));

        Assert.All(crowd, unit => Assert.True(Field.Ground.Contains(unit.Transform.Position.AsVector2())));
    }

    [Fact]
    public void A_crowd_of_all_kinds_fights_to_the_end_round_after_round()
    {
        var kinds = Enum.GetValues<UnitType>();
        var random = _arena.Game.Runtime.Random;
        for (var round = 0; round < 2; round++)
        {
            foreach (var kind in kinds.Concat(kinds).Concat(kinds))
            {
                // Player units start below the centre and enemies above it, so the two sides have
                // to meet.
                var depth = random.Range(1.5f, 5) * (_arena.Profile(kind).IsPlayerUnit ? -1 : 1);
                _arena.Table.Spawn(kind, Field.Center + new Vector3(random.Range(-4f, 4), depth, 0));
            }

            _arena.StartFight();
            // The stage changes once a round is decided. A fight that can't finish, for example
            // because two units never reach each other, fails here after 60 seconds.
            _arena.Game.StepUntil(() => _arena.Table.Stage != FightingStageType.WaitingForComplete, timeoutSeconds: 60);

            // The second round begins with units and projectiles that have been used before, so
            // anything that isn't returned properly can show up there.
            Assert.Empty(_arena.OnField<SpawnableUnit>());
            Assert.Empty(_arena.OnField<Projectile>());
        }
    }

    private static float FlashOf(SpawnableUnit unit)
    {
        var block = new PropertyBlock();
        unit.GetComponent<RigRenderer>()!.GetPropertyBlock(block);
        // The strength of the flash is a shader property set on the renderer, not a field of the
        // unit, so it is read back from there.
        return block.GetFloat(PropertyBlock.IdOf("_FillPhase"));
    }

    /// <summary>
    /// Adds up the widths of the sprites below the unit; 0 means that no spark is visible.
    /// </summary>
    private static float SparkSizeOf(SpawnableUnit unit) =>
        unit.SceneObject.GetComponentsInChildren<SpriteRenderer>().Sum(spark => spark.Transform.LocalScale.X);
}
