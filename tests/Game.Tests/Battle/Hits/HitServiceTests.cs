/*
 * Sends single blows through the hit service and checks range, rounding, area damage and
 * knock-back, and what an aim does once its opponents are gone. The units are staged in an arena
 * and given to Hit, which sets the target itself and passes stats in place of the attacker's own,
 * so that no unit has to search or wait for its attack.
 */
using Project.Fighting;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;

namespace Musterfield.Game.Tests.Battle.Hits;

public sealed class HitServiceTests : IDisposable
{
    private static readonly StatsConfig Blow = Arena.Dummy with { AttackRange = 4 };

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(2f, 5, 1.5f, 8)]
    [InlineData(2f, 3, 1.5f, 4)]
    [InlineData(2.01f, 5, 1f, 0)]
    public void A_blow_lands_within_the_squared_range_and_rounds_halves_to_even(
        float distance, int damage, float multiplier, int dealt)
    {
        // The range of 4 is compared with the squared distance: 2 just reaches it and hits, while
        // 2.01 gives 4.0401 and misses. Halves go to the even neighbour, so 5 * 1.5 = 7.5 deals 8
        // and 3 * 1.5 = 4.5 deals 4.
        var victim = _arena.Spawn(UnitType.EnemyWarrior, distance);

        Hit(_arena.Spawn(UnitType.Warrior, 0), victim, Blow with { Damage = damage }, multiplier);

        Assert.Equal(dealt, victim.LostHealth());
    }

    [Fact]
    public void An_area_hit_reaches_every_opponent_around_the_target_even_when_some_die_of_it()
    {
        var frail = Arena.Dummy with { Health = 10 };
        SpawnableUnit[] units =
        [
            _arena.Spawn(UnitType.Beast, 2.2f),
            _arena.Spawn(UnitType.EnemyWarrior, 3, stats: frail),
            _arena.Spawn(UnitType.EnemyWarrior, 3.8f, stats: frail),
            _arena.Spawn(UnitType.Warrior, 3, 0.8f),
            _arena.Spawn(UnitType.EnemyWarrior, 1.4f),
        ];

        // The circle of radius 1 lies around the target at 3. The unit at 3.8 is inside; the one
        // at 1.4 is outside, although it is nearer to the attacker. The attacker and the warrior
        // are inside too, but on the striking side. Both frail units die of the damage of 10, and
        // the first death must not end the search for others.
        Hit(units[0], units[1], Blow with { AttackType = AttackType.Area, DamageRadius = 1 });

        Assert.Equal([0, 10, 10, 0, 0], units.Select(unit => unit.LostHealth()));
    }

    [Theory]
    [InlineData(UnitType.Heavy, UnitType.EnemyWarrior, 1, true)]
    [InlineData(UnitType.Heavy, UnitType.EnemyWarrior, 0, true)]
    [InlineData(UnitType.Heavy, UnitType.EnemyHeavy, 1, false)]
    [InlineData(UnitType.Heavy, UnitType.Warrior, 1, false)]
    [InlineData(UnitType.Warrior, UnitType.EnemyWarrior, 1, false)]
    public void A_knock_back_needs_a_pusher_and_an_opponent_that_can_be_pushed(
        UnitType attacker, UnitType victimKind, float x, bool isPushed)
    {
        var victim = _arena.Spawn(victimKind, x * 1.5f);

        Hit(_arena.Spawn(attacker, 0), victim, Blow);

        // The push has the full force of the profile at a distance of 1.5 as well. With x = 0 both
        // units stand on one spot and there is no direction, so the victim counts as pushed but
        // gets an impulse of zero.
        var impulse = new Vector2(isPushed ? x * _arena.Profile(attacker).PushForce : 0, 0);
        Assert.Equal((isPushed, impulse), (victim.IsPushed, victim.PushImpulse));
    }

    [Fact]
    public void An_aim_with_nobody_left_keeps_the_last_target_s_position()
    {
        var aim = _arena.Spawn(UnitType.Warrior, 0).AttackTarget;
        var opponent = _arena.Spawn(UnitType.EnemyWarrior, 2, 1);
        aim.TryChangeTarget();

        opponent.Die();
        aim.TryChangeTarget();

        Assert.Null(aim.Target);
        Assert.Equal(new Vector3(2, 1, 0), aim.Position);
    }

    private void Hit(SpawnableUnit attacker, SpawnableUnit victim, StatsConfig stats, float multiplier = 1) =>
        _arena.Game.Resolve<IHitService>().ProcessHit(
            attacker, new AttackTarget(attacker, victim), _arena.Profile(attacker.UnitType), stats, multiplier);
}
