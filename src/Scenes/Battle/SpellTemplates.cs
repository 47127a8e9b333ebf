/*
 * Registers the spell mark, the fireball spell and the poison cloud as templates, and sizes the
 * mark and the cloud from settings/spells.json. Both divide a spell's radius by
 * ReachArt.DrawnRadius, the radius their art is drawn at, and pass the result to AddScaling, whose
 * clip plays whenever its object is enabled. The mark holds one look for each entry of
 * ReachArt.Marks.
 */
using Project.Spells.Implementations;
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using Project.Spells.Types;
using MarkConfig = Project.Spells.Implementations.Marks.SpellConfig;

namespace Musterfield.Scenes.Battle;

/// <summary>The marks and the objects of the spells, under <c>spells/</c>, sized by the spells' settings.</summary>
public static class SpellTemplates
{
    // Over the spawn spots.
    private const int MarkOrder = 20;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate("spells/mark", () => BuildMark(catalogue));
        catalogue.AddTemplate("spells/fireball", () => new SceneObject("Fireball spell").Add(new Fireball()));
        catalogue.AddTemplate("spells/poison-cloud", () => BuildPoisonCloud(catalogue));
    }

    private static SpellSettings ReadSpells(Catalogue catalogue) =>
        catalogue.Read<SpellSettings>("settings/spells.json");

    private static SpellMark BuildMark(Catalogue catalogue)
    {
        var root = new SceneObject("Spell mark");
        return root.Add(new SpellMark(
            [.. ReachArt.Marks.Select(mark => AddLook(catalogue, root, mark.Spell, mark.Sprite))]));
    }

    private static MarkConfig AddLook(Catalogue catalogue, SceneObject mark, SpellType spell, string sprite)
    {
        // A radius of 3 over the drawn 2 gives a scale of 1.5. The result of GetConfig is used
        // unchecked, so each spell in ReachArt.Marks needs a configuration.
        var scale = ReadSpells(catalogue).GetConfig(spell)!.Radius / ReachArt.DrawnRadius;
        var look = mark.AddChild(spell.ToString());
        look.Add(new SpriteRenderer(catalogue.GetSprite(sprite))
        {
            Layer = SortingLayer.Ground,
            SortingOrder = MarkOrder,
            Detail = scale,
        });
        AddScaling(look, seconds: 0.25f, scale, Curve.OutBack);
        return new MarkConfig(spell, look);
    }

    private static PoisonCloud BuildPoisonCloud(Catalogue catalogue)
    {
        var config = ReadSpells(catalogue).GetConfig<PoisonCloudConfig>(SpellType.PoisonCloud)!;
        var root = new SceneObject("Poison cloud");
        // The collider sits on the root and takes its radius straight from the settings, so it has
        // its full reach while the billows still swell or shrink.
        var collider = root.Add(new CircleCollider(Layers.Missile, config.Radius) { IsTrigger = true });
        var billows = root.AddChild("Billows");
        catalogue.GetEffect("poison-cloud").AddTo(billows);
        foreach (var emitter in billows.GetComponentsInChildren<ParticleEmitter>())
        {
            emitter.SimulationSpace = SimulationSpace.Local;
            emitter.ScalingMode = ScalingMode.Local;
            emitter.SceneObject.Add(new OpeningBurst(emitter));
        }

        // The particles go with the object, so the cloud draws itself together just before it is taken away.
        var swell = Curve.SmoothlyThrough((0, 0.7f), (0.06f, 1), (0.93f, 1), (1, 0));
        // The curve's keys are shares of CloudDuration: in a cloud of 10 s, the billows reach full
        // size after 0.6 s and begin to shrink at 9.3 s.
        AddScaling(billows, config.CloudDuration, config.Radius / ReachArt.DrawnRadius, swell);
        return root.Add(new PoisonCloud(collider));
    }

    private static void AddScaling(SceneObject target, float seconds, float scale, Curve curve)
    {
        var clip = new AnimationClip(
            "scale", seconds, progress => target.Transform.LocalScale = new Vector3(scale * curve.Evaluate(progress)));
        target.Add(new ClipAnimation(clip) { PlaysOnEnable = true });
    }
}
