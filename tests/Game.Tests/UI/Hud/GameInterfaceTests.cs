/*
 * Checks the elements that the battle interface lays over units: damage numbers and health bars.
 * Both come in limited numbers, so the tests ask for one more than there are and then watch
 * elements become free again. Screen positions are compared with the battle's own projection of
 * the world point, along X only.
 */
using Core;
using Core.GamePlay.UI;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Types;

namespace Musterfield.Game.Tests.UI.Hud;

public sealed class GameInterfaceTests
{
    [Fact]
    public void Damage_numbers_beyond_the_pool_are_dropped_until_some_have_hidden()
    {
        using var game = GameDriver.Boot();
        var hud = game.Find<GameInterface>();
        var hit = new Vector3(2, -3, 0);

        // The bound is inclusive, so there is one call more than the pool holds. Damage 0 to 29 is
        // shown as "-0" to "-29", and the last call leaves no trace.
        for (var damage = 0; damage <= GameInterface.MaxDamageElements; damage++)
        {
            hud.ShowDamage(Vector3.Zero, damage);
        }

        Assert.Equal(Enumerable.Range(0, 30).Select(damage => $"-{damage}"), hud.Texts);

        game.StepSeconds(1);
        hud.ShowDamage(hit, 25);
        var number = Assert.Single(hud.Visible<Label>());
        Assert.Equal("-25", number.Text);
        Assert.Equal(game.Battle!.ToScreen(hit).X, number.Transform.Position.X, tolerance: 1);
    }

    [Fact]
    public void A_health_bar_follows_its_unit_and_is_freed_when_the_unit_dies_or_is_put_away()
    {
        using var game = GameDriver.Boot();
        var (hud, battle) = (game.Find<GameInterface>(), game.Battle!);
        // The units stand at x = -3, -1, 1 and 3.
        var units = Enumerable.Range(0, 4).Select(x => battle.Spawn(UnitType.Warrior, new(x * 2 - 3, 0, 0))).ToList();
        units.ForEach(hud.ShowHealthElement);
        // The fourth unit finds no free bar and goes without one.
        Assert.Equal(3, Bars(hud).Count);

        IHealth first = units[0];
        first.TakeDamage(first.MaxHealth / 2);
        // Moved after its bar was given out, so the bar matches only if it keeps following the
        // unit.
        units[0].Transform.Position = new Vector3(-4, 3, 0);
        game.StepSeconds(1);
        Assert.Equal(first.HealthPercentage, Bars(hud)[0].fillAmount);
        Assert.Equal(battle.ToScreen(units[0].Transform.Position).X, Bars(hud)[0].Transform.Position.X, tolerance: 2);

        first.Die();
        // Death frees the bar at once, with no frame in between, while units put back in the pool
        // lose theirs after the next step.
        Assert.Equal(2, Bars(hud).Count);

        game.Resolve<IPoolSystem>().ReleaseAll();
        game.Step();
        Assert.Empty(Bars(hud));
    }

    private static List<SlicedFilledImage> Bars(GameInterface hud) => [.. hud.Visible<SlicedFilledImage>()];
}
