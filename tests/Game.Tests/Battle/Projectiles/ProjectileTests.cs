/*
 * Lets archers and wizards shoot in an arena and follows the projectile until it hits, sticks or
 * goes back to its pool. Shoot picks a target, attacks and returns the projectile in flight; a
 * test may then move the units, and Land steps the game until the projectile is free. An arrow
 * heads for the place that its target had at the shot, while a fireball hits an opponent that it
 * touches on its way.
 */
using Project.Fighting.Units;
using Project.Fighting.Units.Projectiles;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;

namespace Musterfield.Game.Tests.Battle.Projectiles;

public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// The range is a squared distance, so 100 reaches 10 units far.
    /// </summary>
    private static readonly StatsConfig Shooter = Arena.Dummy with { AttackRange = 100 };

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(UnitType.Archer, UnitType.EnemyWarrior, true)]
    [InlineData(UnitType.EnemyArcher, UnitType.Warrior, false)]
    public void An_arrow_hits_a_standing_target_and_only_the_player_s_is_buffed(
        UnitType archerKind, UnitType targetKind, bool isBuffed)
    {
        var archer = _arena.Spawn(archerKind, 0, stats: Shooter);
        var target = _arena.Spawn(targetKind, 4);
        archer.ApplyUpgrade(AbilityType.Damage);

        Land(Shoot(archer));

        // The opponent's arrow must deal exactly the 10 of the dummy stats in spite of its
        // upgrade, so both its bounds are 10. The player's has to deal more, without tying the
        // test to the size of the buff.
        Assert.InRange(target.LostHealth(), isBuffed ? 11 : 10, isBuffed ? 100 : 10);
        Assert.Empty(_arena.OnField<StuckProjectile>());
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(-4, false)]
    public void An_arrow_arcs_upwards_and_sticks_where_its_target_stood(float x, bool isMirrored)
    {
        var target = _arena.Spawn(UnitType.EnemyWarrior, x);
        var arrow = Shoot(_arena.Spawn(UnitType.Archer, 0, stats: Shooter));
        var launchHeight = arrow.Transform.Position.Y;

        _arena.Game.StepUntil(() => arrow.Transform.Position.Y > launchHeight + 0.1f, timeoutSeconds: 1);
        // The target steps aside only once the arrow is in the air; had it moved before the shot,
        // the arrow would be aimed at the new place and hit.
        target.MoveTo(x, 1.5f);
        Land(arrow);

        var stuck = Assert.Single(_arena.OnField<StuckProjectile>());
        Assert.Equal(new Vector3(x, 0, 0), stuck.Transform.Position);
        Assert.Equal((0, isMirrored), (target.LostHealth(), stuck.GetComponent<SpriteRenderer>()!.IsMirrored));
    }

    [Fact]
    public void A_flight_of_no_length_arrives_at_once()
    {
        // Both units stand at 0, so the flight has neither a direction nor a length, and two
        // frames have to be enough for the hit and the return.
        var archer = _arena.Spawn(UnitType.Archer, 0, stats: Shooter);
        var target = _arena.Spawn(UnitType.EnemyWarrior, 0);

        var arrow = Shoot(archer);
        _arena.Game.Step(2);

        Assert.Equal((true, 10), (arrow.IsFree, target.LostHealth()));
    }

    [Fact]
    public void An_arrow_returned_on_its_last_step_neither_hits_nor_sticks()
    {
        var target = _arena.Spawn(UnitType.EnemyWarrior, 4);
        var arrow = Shoot(_arena.Spawn(UnitType.Archer, 0, stats: Shooter));
        // The arrow is caught a hair before its target, when its arrival is already due.
        _arena.Game.StepUntil(() => Vector3.Distance(arrow.Transform.Position, target.Transform.Position) < 0.001f);

        arrow.Free();
        // The wait gives an arrival that was left pending the time to show itself.
        _arena.Game.StepSeconds(0.5f);

        Assert.Equal(0, target.LostHealth());
        Assert.Empty(_arena.OnField<StuckProjectile>());
    }

    [Fact]
    public void A_fireball_passes_its_own_side_and_hits_once_of_two_opponents_it_touches_together()
    {
        var wizard = _arena.Spawn(UnitType.Wizard, 0, stats: Shooter);
        var friend = _arena.Spawn(UnitType.Warrior, -2, 0.3f);
        var first = _arena.Spawn(UnitType.EnemyWarrior, -5);
        var second = _arena.Spawn(UnitType.EnemyWarrior, -5, 3);
        var fireball = Shoot(wizard);
        // By x = -3 the ball is past the friend at -2, who stands 0.3 beside the line to the
        // target, no farther off than the opponents are from the ball below.
        _arena.Game.StepUntil(() => fireball.Transform.Position.X < -3, timeoutSeconds: 1);

        var at = fireball.Transform.Position;
        first.MoveTo(at.X, at.Y + 0.3f);
        second.MoveTo(at.X, at.Y - 0.3f);
        _arena.Game.Step(2);

        Assert.True(fireball.IsFree);
        // Which of the two is hit stays open; a sum of 10 means that one blow landed and not two.
        Assert.Equal((0, 10), (friend.LostHealth(), first.LostHealth() + second.LostHealth()));
    }

    [Fact]
    public void A_fireball_that_touches_nobody_returns_to_its_pool()
    {
        var target = _arena.Spawn(UnitType.EnemyWarrior, -4);
        var fireball = Shoot(_arena.Spawn(UnitType.Wizard, 0, stats: Shooter));

        // The target is put on the other side of the wizard, so the ball flies left into an empty
        // field.
        target.MoveTo(4);
        Land(fireball);

        Assert.Equal(0, target.LostHealth());
    }

    private Projectile Shoot(SpawnableUnit shooter)
    {
        shooter.AttackTarget.TryChangeTarget();
        shooter.Attack();
        // Single throws unless exactly one projectile is active, so a test can shoot again only
        // after the last one has left the field.
        return _arena.OnField<Projectile>().Single();
    }

    private void Land(Projectile projectile) => _arena.Game.StepUntil(() => projectile.IsFree, timeoutSeconds: 5);
}
