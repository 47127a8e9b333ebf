/*
 * Casts spells in an arena and measures their effect by the health that units have lost. The
 * expected numbers come from the game's own spell settings, so the tests hold when damage, radius
 * or duration are tuned. xUnit builds a new instance for each test, which gives each one a fresh
 * arena that Dispose tears down. Several tests rely on units being reused: they check that the
 * same object comes back and then that nothing of its earlier life clings to it.
 */
using Project.Fighting.Units;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;
using Project.Spells.Implementations;
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using Project.Spells.Types;

namespace Musterfield.Game.Tests.Battle.Spells;

public sealed class SpellTests : IDisposable
{
    private readonly Arena _arena = new();

    private SpellSettings Settings => _arena.Game.Resolve<SpellSettings>();

    private PoisonCloudConfig Poison => Settings.GetConfig<PoisonCloudConfig>(SpellType.PoisonCloud)!;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Fireballs_wait_under_marks_of_their_true_size_and_then_hurt_both_sides()
    {
        var config = Settings.GetConfig<FireballConfig>(SpellType.Fireball)!;
        // With radius R, the casts land at 0.75R and -0.75R. The unit at 0 is 0.75R from both and
        // is hit twice. The unit at 1.5R is 0.75R from one and 2.25R from the other, so it is hit
        // once. The last stands more than R away from both.
        SpawnableUnit[] units =
        [
            _arena.Spawn(UnitType.Warrior, 0),
            _arena.Spawn(UnitType.EnemyWarrior, config.Radius * 1.5f),
            _arena.Spawn(UnitType.EnemyWarrior, 0, config.Radius + 0.5f),
        ];
        _arena.Cast(SpellType.Fireball, config.Radius * 0.75f);
        _arena.Cast(SpellType.Fireball, -config.Radius * 0.75f);
        _arena.Game.StepSeconds(1);
        var look = _arena.OnField<SpellMark>()[0].SceneObject.GetComponentsInChildren<SpriteRenderer>().Single();
        // The mark's width has to equal the diameter of the blast, so that players see the area
        // that will really be hit.
        Assert.Equal(2 * config.Radius, look.Bounds.Size.X, 0.01f);
        Assert.All(units, unit => Assert.Equal(0, unit.LostHealth()));

        _arena.StartFight();

        Assert.Equal([2 * config.Damage, config.Damage, 0], units.Select(unit => unit.LostHealth()));
        Assert.Empty(_arena.OnField<SpellMark>());
    }

    [Fact]
    public void The_rooster_at_once_leaves_a_chicken_of_each_unit_s_side_in_its_place()
    {
        _arena.Spawn(UnitType.Chicken, -0.5f);
        _arena.Spawn(UnitType.EnemyHeavy, 0.5f);
        var beyond = Settings.GetConfig(SpellType.Rooster)!.Radius + 1;
        _arena.Spawn(UnitType.Archer, beyond);

        _arena.Cast(SpellType.Rooster, 0);

        // The chicken was spawned before the archer but is listed after it: even a unit that
        // already is a chicken gets replaced by a new one. The archer, one unit beyond the radius,
        // is left alone.
        Assert.Equal([(UnitType.Archer, beyond), (UnitType.Chicken, -0.5f)], Lineup(FactionType.Player));
        Assert.Equal([(UnitType.EnemyChicken, 0.5f)], Lineup(FactionType.Enemy));
        Assert.Empty(_arena.OnField<SpellMark>());
    }

    [Fact]
    public void Poison_goes_on_inside_the_cloud_and_wears_off_outside_it()
    {
        var stayer = _arena.Spawn(UnitType.Warrior, -0.5f);
        var leaver = _arena.Spawn(UnitType.EnemyWarrior, 0.5f);
        _arena.Cast(SpellType.PoisonCloud, 0);
        _arena.StartFight();
        // Two frames are enough for the cloud to poison both units before one of them is taken
        // out.
        _arena.Game.Step(2);

        leaver.MoveTo(Poison.Radius + 1);
        _arena.Game.StepSeconds(Poison.CloudDuration + Poison.PoisonOnUnitDuration + 2);

        // The leaver suffers one poison duration, give or take its last tick. The stayer is
        // poisoned anew as long as the cloud lasts, so its extra ticks cover the cloud's duration,
        // less up to a second.
        var oneBreath = TicksIn(Poison.PoisonOnUnitDuration);
        var extra = TicksTaken(stayer) - TicksTaken(leaver);
        Assert.InRange(TicksTaken(leaver), oneBreath - 1, oneBreath);
        Assert.InRange(extra, TicksIn(Poison.CloudDuration - 1), TicksIn(Poison.CloudDuration));
        Assert.Empty(_arena.OnField<PoisonCloud>());
    }

    [Fact]
    public void Poison_runs_out_during_a_pause()
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0);
        unit.PoisonAffect(Poison);

        // The poison's duration runs on while the time scale is 0, but its damage doesn't. Once
        // the clock moves again the poison is already over, so no health is lost.
        _arena.Game.Runtime.Clock.TimeScale = 0;
        _arena.Game.StepSeconds(Poison.PoisonOnUnitDuration);
        _arena.Game.Runtime.Clock.TimeScale = 1;
        _arena.Game.StepSeconds(Poison.PoisonOnUnitDuration);

        Assert.Equal(0, unit.LostHealth());
    }

    [Fact]
    public void A_reused_cloud_has_forgotten_the_units_of_its_last_round()
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0);
        _arena.Cast(SpellType.PoisonCloud, 0);
        _arena.StartFight();
        // With no opponent on the field the round ends soon, which returns both the unit and the
        // cloud for reuse.
        _arena.Game.StepUntil(() => _arena.Table.Stage == FightingStageType.Spawning);

        // The test only means something if this is the same object: a cloud that still listed it
        // would poison it even outside its radius.
        Assert.Same(unit, _arena.Spawn(UnitType.Warrior, Poison.Radius + 1));
        _arena.Spawn(UnitType.EnemyWarrior, -Poison.Radius - 1);
        _arena.Cast(SpellType.PoisonCloud, 0);
        _arena.StartFight();
        _arena.Game.StepSeconds(3);

        Assert.Equal(0, unit.LostHealth());
    }

    [Fact]
    public void A_unit_that_dies_in_the_cloud_is_not_reborn_poisoned()
    {
        var unit = _arena.Spawn(UnitType.Warrior, 0);
        // The archer keeps the player's side alive when the warrior dies, so the fight goes on and
        // the warrior is reused in the same round.
        _arena.Spawn(UnitType.Archer, 0, Poison.Radius + 1);
        _arena.Spawn(UnitType.EnemyWarrior, -Poison.Radius - 1);
        _arena.Cast(SpellType.PoisonCloud, 0);
        _arena.StartFight();
        _arena.Game.Step(29);

        // The cloud poisons again in the next frame: the unit dies in it, after the physics step that would unlist it.
        _arena.Game.Runtime.Scenes.Add(new SceneObject("Assassin").Add(new Assassin(unit)).SceneObject);
        _arena.Game.Step();
        Assert.Same(unit, _arena.Spawn(UnitType.Warrior, Poison.Radius + 1));
        _arena.Game.StepSeconds(3);

        Assert.Equal(0, unit.LostHealth());
    }

    private IEnumerable<(UnitType, float)> Lineup(FactionType side) =>
        _arena.Table.Units(side).Select(unit => (unit.UnitType, unit.Transform.Position.X));

    /// <summary>
    /// Whole ticks, which holds for units that only poison has hurt.
    /// </summary>
    private int TicksTaken(SpawnableUnit unit) => unit.LostHealth() / Poison.DamagePerTick;

    /// <summary>
    /// The cast cuts off a tick that has begun but is not complete.
    /// </summary>
    private int TicksIn(float seconds) => (int)(seconds / Poison.TickDelay);

    /// <summary>
    /// Deals exactly the victim's remaining health during an update. It then switches itself off,
    /// because the reborn unit is the same object and would be killed again in the next frame.
    /// </summary>
    private sealed class Assassin(SpawnableUnit victim) : Component, IUpdate
    {
        public void OnUpdate()
        {
            victim.TakeDamage(victim.Health);
            Enabled = false;
        }
    }
}
