/*
 * Registers the arrows, shells and fireballs of the ranged units as catalogue templates, each an
 * address with a factory that builds the object. CreateMissile gives those that fly their
 * interpolation and sprite; the builder then adds a trail or a trail effect and, last, the
 * component that does the flying. An arrow also needs the template of its stuck counterpart, which
 * its factory fetches from the catalogue, so both must be registered there under matching
 * addresses.
 */
using Core;
using Musterfield.Scenes.Theme;
using Project.Fighting.Units.Projectiles;

namespace Musterfield.Scenes.Battle;

/// <summary>What the ranged units shoot, under <c>projectiles/</c>.</summary>
public static class ProjectileTemplates
{
    // Above every puff of its own trail.
    private const int HeadOrder = 10;

    // A lobbed thing hangs a little at the top of its arc.
    private static readonly Curve Lob = Curve.SmoothlyThrough((0, 1.15f), (0.5f, 0.85f), (1, 1.2f));

    public static void Register(Catalogue catalogue)
    {
        RegisterArrow(catalogue, SideLook.Player);
        RegisterArrow(catalogue, SideLook.Enemy);
        catalogue.AddTemplate("projectiles/shell", () => BuildShell(catalogue));
        // The two fireballs share one recipe and differ in sprite, glow and burst alone; the shell
        // is registered once, with no version for a side.
        catalogue.AddTemplate(
            "projectiles/fireball",
            () => BuildFireball(catalogue, "field/fireball", Palette.Player, ParticleType.Fireball));
        catalogue.AddTemplate(
            "projectiles/enemy-fireball",
            () => BuildFireball(catalogue, "field/fireball-enemy", Palette.Enemy, ParticleType.FireballEnemy));
    }

    private static void RegisterArrow(Catalogue catalogue, SideLook side)
    {
        // Made once and used twice, so that the arrow looks up the very address its stuck form is
        // registered under: for the enemy, projectiles/enemy-stuck-arrow.
        var stuck = $"projectiles/{side.Prefix}stuck-arrow";
        catalogue.AddTemplate(stuck, () => BuildStuckArrow(catalogue, side));
        catalogue.AddTemplate($"projectiles/{side.Prefix}arrow", () => BuildArrow(catalogue, side, stuck));
    }

    private static Arrow BuildArrow(Catalogue catalogue, SideLook side, string stuckAddress)
    {
        var root = CreateMissile("Arrow", catalogue.GetSprite("field/arrow" + side.Hex));
        var trail = AddTrail(catalogue, root, width: 8, seconds: 0.12f, Color.White with { A = 0.6f });
        // SqrDistanceToDamage holds a square: 0.45 stands for a distance of about 0.67.
        return root.Add(new Arrow(new ArcFlight(Speed: 10, Lob, Curve.Arc, Amplitude: 0.6f), trail)
        {
            SqrDistanceToDamage = 0.45f,
            CanStuck = true,
            StuckProjectile = catalogue.GetTemplate(stuckAddress).GetComponent<StuckProjectile>(),
        });
    }

    private static StuckProjectile BuildStuckArrow(Catalogue catalogue, SideLook side)
    {
        var root = new SceneObject("Stuck arrow");
        var sprite = catalogue.GetSprite("field/stuck-arrow" + side.Hex);
        var renderer = root.Add(new SpriteRenderer(sprite) { Layer = SortingLayer.Standing });
        return root.Add(new StuckProjectile(renderer) { FreeTimeout = 2.5f });
    }

    private static TargetProjectile BuildShell(Catalogue catalogue)
    {
        var root = CreateMissile("Shell", catalogue.GetSprite("field/shell"));
        catalogue.GetEffect("shell-trail").AddTo(root);
        // No trail renderer is passed, since the shell-trail effect added above does that work.
        // The damage distance is again a square: 1.5 means about 1.22.
        return root.Add(new TargetProjectile(new ArcFlight(Speed: 7.5f, Lob, Curve.Arc, Amplitude: 1.2f), null)
        {
            // As wide as the blast looks, so that nobody walks through it unhurt.
            SqrDistanceToDamage = 1.5f,
            ArrivalEffect = ParticleType.UnitSell,
        });
    }

    /// <summary>
    /// Unlike the arrow and the shell, a fireball gets no ArcFlight and no damage distance; its
    /// constructor takes a body and a plain speed instead.
    /// </summary>
    private static Fireball BuildFireball(Catalogue catalogue, string sprite, Color glow, ParticleType burst)
    {
        var root = CreateMissile("Fireball", catalogue.GetSprite(sprite));
        var body = root.Add(new RigidBody());
        root.Add(new CircleCollider(Layers.Missile, radius: 0.2f) { IsTrigger = true });
        var trail = AddTrail(catalogue, root, width: 34, seconds: 0.22f, glow with { A = 0.8f });
        catalogue.GetEffect("fireball-trail").AddTo(root);
        return root.Add(new Fireball(speed: 7, body, trail, burst) { FreeTimeout = 3 });
    }

    private static SceneObject CreateMissile(string name, Sprite sprite)
    {
        var root = new SceneObject(name);
        root.Add(new StepInterpolation());
        root.Add(new SpriteRenderer(sprite) { Layer = SortingLayer.Air, SortingOrder = HeadOrder });
        return root;
    }

    private static TrailRenderer AddTrail(
        Catalogue catalogue, SceneObject root, float width, float seconds, Color color) =>
        root.Add(new TrailRenderer(catalogue.GetSprite("field/trail"), width, seconds, color)
        {
            Layer = SortingLayer.Air,
        });
}
