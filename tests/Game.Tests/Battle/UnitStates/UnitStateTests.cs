/*
 * Follows a unit through waiting, turning, chasing, attacking and being pushed, mostly with one
 * simple set of stats so that positions can be worked out by hand. A test places units, starts the
 * fight and compares positions, lost health or blow times after a number of steps. Each test gets
 * its own arena, as xUnit creates the class anew. The last test leaves units aside and drives the
 * flip helper on a bare transform.
 */
using Project.Fighting.Units;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.PassiveAbilities.AttackSpeed;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Fighting.Types;
using Project.Helpers;

namespace Musterfield.Game.Tests.Battle.UnitStates;

public sealed class UnitStateTests : IDisposable
{
    /// <summary>
    /// Reach 1 and speed 2 make the sums easy; tests change single values through "with". A blow
    /// from these stats costs 10 health.
    /// </summary>
    private static readonly StatsConfig Fighter = Arena.Dummy with { AttackRange = 1, Speed = 2 };

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_unit_waits_for_the_fight_then_turns_to_the_nearest_opponent_and_stops_at_its_reach()
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0, stats: Fighter);
        // The far enemy is 4.5 away and the near one 4, so the unit heads right. At speed 2 it is
        // at 2 after one second and stops at 3, one short of its target.
        var far = _arena.Spawn(UnitType.EnemyWarrior, -4.5f);
        var near = _arena.Spawn(UnitType.EnemyWarrior, 4);
        _arena.Game.StepSeconds(1);
        Assert.Equal(Vector3.Zero, unit.Transform.Position);

        _arena.StartFight();
        _arena.Game.StepSeconds(1);
        Assert.Equal(2, unit.Transform.Position.X, 0.05f);
        // The first matrix entry shows the facing: -1 when turned to the right, 1 when turned to
        // the left.
        Assert.Equal(-1, unit.Transform.Matrix.M11, 0.001f);

        _arena.Game.StepSeconds(1);
        Assert.Equal(3, unit.Transform.Position.X, 0.05f);
        Assert.Equal((10, 0), (near.LostHealth(), far.LostHealth()));

        near.TakeDamage(near.Health);
        _arena.Game.StepUntil(() => far.LostHealth() > 0, timeoutSeconds: 5);
        Assert.Equal(1, unit.Transform.Matrix.M11, 0.001f);
    }

    [Fact]
    public void A_target_exactly_at_the_reach_is_attacked_and_not_chased()
    {
        // The distance is 2 and its square 4, equal to AttackRange: the reach is matched against
        // the squared distance that TargetFinder reports. Equality has to count as in reach, or
        // the unit would take a step first.
        var unit = _arena.Spawn(UnitType.Warrior, 0, stats: Fighter with { AttackRange = 4 });
        var target = _arena.Spawn(UnitType.EnemyWarrior, 2);

        _arena.StartFight();
        _arena.Game.StepSeconds(0.3f);

        Assert.Equal((Vector3.Zero, 10), (unit.Transform.Position, target.LostHealth()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void Haste_shortens_the_time_between_blows_to_a_fifth_at_most(int buffs)
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0, stats: Fighter with { AttackDelay = 2 });
        var target = _arena.Spawn(UnitType.EnemyWarrior, 0.8f);
        var haste = _arena.Game.Resolve<AbilitySettings>().GetAbility<AttackSpeedAbility>(AbilityType.AttackSpeed)!;
        List<float> blows = [];
        target.DamageTaken += () => blows.Add(_arena.Game.Runtime.Clock.Time);
        for (var i = 0; i < buffs; i++)
        {
            unit.ApplyUpgrade(AbilityType.AttackSpeed);
        }

        _arena.StartFight();
        // Without buffs the third blow comes about 4 seconds after the first, which fits in the 5
        // allowed.
        _arena.Game.StepUntil(() => blows.Count == 3, timeoutSeconds: 5);

        // Each buff takes its share off the delay of 2 seconds, but the result can't fall below
        // 0.4, a fifth of it. The gap between the second and third blow is measured, so the start
        // of the fight plays no part.
        var delay = Math.Max(0.4f, 2 * (1 - (buffs * haste.Config.IncreaseAttackSpeedPercent)));
        Assert.Equal(delay, blows[2] - blows[1], 0.04f);
    }

    [Fact]
    public void A_pushed_fighter_flies_by_the_first_impulse_and_then_fights_on()
    {
        var unit = _arena.Spawn(UnitType.Cannoneer, 0, stats: Fighter);
        var target = _arena.Spawn(UnitType.EnemyWarrior, 0.8f);
        _arena.StartFight();

        // An impulse divided by the mass gives the distance flown, so this one carries the unit to
        // x = -2.
        unit.Push(new Vector2(-2 * unit.Mass, 0));
        _arena.Game.Step(5);
        // A second push in mid-flight must be ignored; otherwise Y would leave 0.
        unit.Push(new Vector2(0, 50));
        _arena.Game.StepUntil(() => !unit.IsPushed);

        // The distance covered in one physics step of the flight, allowed as an error because the
        // landing falls on a whole step.
        var oneStep = 2 * Clock.FixedStep / _arena.Profile(UnitType.Cannoneer).FlyTime;
        Assert.Equal(-2, unit.Transform.Position.X, oneStep + 0.04f);
        Assert.Equal((0, 0), (unit.Transform.Position.Y, target.LostHealth()));
        _arena.Game.StepUntil(() => target.LostHealth() > 0, timeoutSeconds: 3);
    }

    [Fact]
    public void A_unit_pushed_while_idle_stays_where_it_is()
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0, stats: Fighter);
        _arena.Spawn(UnitType.EnemyWarrior, 3);

        unit.Push(Vector2.One);
        _arena.Game.StepSeconds(1);

        // Before the fight starts, a push is recorded but not carried out, so the flag is still
        // set a second later.
        Assert.Equal((Vector3.Zero, true), (unit.Transform.Position, unit.IsPushed));
    }

    [Fact]
    public void A_bomb_in_reach_hurts_only_the_opponents_around_it_and_ignores_its_buff()
    {
        // The radius of 1.2 takes in the enemies at 0.9 and 1.1 but not the one at 3. The warrior
        // at 0.8 is within it and stays unhurt because it is on the bomb's side.
        var stats = Fighter with { AttackType = AttackType.Area, DamageRadius = 1.2f };
        var bomb = _arena.Spawn(UnitType.Bomb, 0, stats: stats);
        SpawnableUnit[] others =
        [
            _arena.Spawn(UnitType.EnemyWarrior, 0.9f),
            _arena.Spawn(UnitType.EnemyWarrior, -1.1f),
            _arena.Spawn(UnitType.EnemyWarrior, 3),
            _arena.Spawn(UnitType.Warrior, 0, 0.8f),
        ];
        bomb.ApplyUpgrade(AbilityType.Damage);

        _arena.StartFight();

        Assert.True(bomb.IsFree);
        // Still 10 each, so the damage upgrade given to the bomb adds nothing to its blast.
        Assert.Equal([10, 10, 0, 0], others.Select(unit => unit.LostHealth()));
        Assert.Single(_arena.Table.Units(FactionType.Player));
    }

    [Fact]
    public void A_slow_turn_counts_from_its_start_and_stops_where_it_is_cancelled()
    {
        var figure = new SceneObject("Figure").Transform;
        var config = new FlippingConfig { FlipDuration = 1, FlipThreshold = 0 };
        using var turn = new CancellationTokenSource();

        FlipHelper.PerformFlipAsync(figure, config, 180, turn.Token).Forget();
        // The facing changes as soon as the turn begins, while the figure itself has yet to
        // rotate.
        Assert.True(config.IsFacingRight);
        // These steps bring the turn half way, to 90 of 180 degrees. The second after the cancel
        // would be enough to finish it, so an angle still near 90 shows that it stopped.
        _arena.Game.Step(29);
        turn.Cancel();
        _arena.Game.StepSeconds(1);

        Assert.Equal(90, Rotations.AngleBetween(Quaternion.Identity, figure.Rotation), 1f);
    }
}
