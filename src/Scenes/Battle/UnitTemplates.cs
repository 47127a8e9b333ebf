/*
 * Registers a template for each unit kind on each side, built from one shared table of figures.
 * Build puts body, collider, rig and hit spark on a new object, collects what the unit needs in
 * UnitParts, and has the figure's CreateUnit make the unit component, which goes on last. The two
 * sides of a figure differ only in unit kind, address prefix and rig skin. A new kind needs a row
 * in Figures, which names the method that creates its unit.
 */
using Core;
using Musterfield.Scenes.Theme;
using Project.Fighting.Highlighting;
using Project.Fighting.Units;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Types;

namespace Musterfield.Scenes.Battle;

/// <summary>The nine kinds for both sides, as <c>units/warrior</c> and <c>units/enemy-warrior</c>.</summary>
public static class UnitTemplates
{
    private const float SparkSeconds = 0.18f;

    internal static readonly AnimationConfig Clips = new("idle", "walk", "attack", "fly-start", "fly-finish", "win");
    internal static readonly EventConfig Events = new("hit", "end");

    /// <summary>
    /// Keys are shares of SparkSeconds: the spark is largest, at 0.85, after 0.3 of 0.18 s, or
    /// 0.054 s, and has shrunk to nothing at the end.
    /// </summary>
    private static readonly Curve SparkScale = Curve.Through((0, 0.4f), (0.3f, 0.85f), (1, 0));

    /// <summary>
    /// Mass decides how a blow throws a unit: the same force moves a chicken of 0.6 over eight
    /// times as fast as a heavy of 5. The last entry of a row is the method that makes the unit;
    /// five kinds share Melee.
    /// </summary>
    private static readonly UnitFigure[] Figures =
    [
        new("warrior", UnitType.Warrior, UnitType.EnemyWarrior, Radius: 0.28f, Mass: 1, ChestHeight: 0.5f, Melee),
        new("archer", UnitType.Archer, UnitType.EnemyArcher, Radius: 0.26f, Mass: 0.9f, ChestHeight: 0.5f, Archer),
        new("ninja", UnitType.Ninja, UnitType.EnemyNinja, Radius: 0.25f, Mass: 0.9f, ChestHeight: 0.4f, Melee),
        new("wizard", UnitType.Wizard, UnitType.EnemyWizard, Radius: 0.27f, Mass: 0.9f, ChestHeight: 0.5f, Wizard),
        new("cannoneer", UnitType.Cannoneer, UnitType.EnemyCannoneer, Radius: 0.35f, Mass: 2, ChestHeight: 0.45f, Gun),
        new("heavy", UnitType.Heavy, UnitType.EnemyHeavy, Radius: 0.37f, Mass: 5, ChestHeight: 0.65f, Melee),
        new("bomb", UnitType.Bomb, UnitType.EnemyBomb, Radius: 0.25f, Mass: 0.8f, ChestHeight: 0.35f, Bomb),
        new("beast", UnitType.Beast, UnitType.EnemyBeast, Radius: 0.38f, Mass: 2.5f, ChestHeight: 0.6f, Melee),
        new("chicken", UnitType.Chicken, UnitType.EnemyChicken, Radius: 0.22f, Mass: 0.6f, ChestHeight: 0.35f, Melee),
    ];

    public static void Register(Catalogue catalogue)
    {
        foreach (var figure in Figures)
        {
            Register(catalogue, figure, figure.PlayerKind, SideLook.Player);
            Register(catalogue, figure, figure.EnemyKind, SideLook.Enemy);
        }
    }

    /// <summary>
    /// The player's prefix is empty, so the archer's two addresses are units/archer and
    /// units/enemy-archer.
    /// </summary>
    private static void Register(Catalogue catalogue, UnitFigure figure, UnitType kind, SideLook side) =>
        catalogue.AddTemplate($"units/{side.Prefix}{figure.Rig}", () => Build(catalogue, figure, kind, side));

    private static SpawnableUnit Build(Catalogue catalogue, UnitFigure figure, UnitType kind, SideLook side)
    {
        var root = new SceneObject(kind.ToString());
        root.Add(new StepInterpolation());
        var body = root.Add(new RigidBody(figure.Mass));
        root.Add(new CircleCollider(Layers.Unit, figure.Radius));
        // Rig and skin form one name, such as archer/enemy.
        var animation = root.Add(new RigAnimation($"{figure.Rig}/{side.Skin}"));
        var renderer = root.Add(new RigRenderer(animation) { Layer = SortingLayer.Standing });
        var spark = AddSpark(root, catalogue.GetSprite("field/hit-spark"), figure.ChestHeight);

        // A turn that is cut short stays as it is, and half a turn leaves a flat figure edge-on: so turn at once.
        var flipping = new FlippingConfig { FlipDuration = 0, FlipThreshold = 0.15f };
        var skeleton = new SkeletonConfig(animation, Clips, Events);
        // CreateUnit has to come after the body is on the root, since the ranged kinds hang their
        // shot point on the body's object.
        return root.Add(figure.CreateUnit(
            new UnitParts(kind, body, skeleton, flipping, Flash(renderer), spark.SceneObject, spark)));
    }

    /// <summary>
    /// In and out take 0.04 + 0.14 = 0.18 s, as long as the hit spark lasts.
    /// </summary>
    private static FillHighlightConfig Flash(Renderer renderer) => new()
    {
        MeshRenderer = renderer,
        FromColor = Palette.Cream,
        ToColor = Color.White,
        ToValue = 0.75f,
        InDuration = 0.04f,
        InCurve = Curve.OutQuad,
        OutDuration = 0.14f,
        OutCurve = Curve.OutQuad,
    };

    // The unit only ever asks its spark to play backwards, so the spark starts itself whenever it is shown.
    private static SelfSingleStartTweenController AddSpark(SceneObject unit, Sprite sprite, float height)
    {
        var spark = unit.AddChild("Hit spark");
        // Off before the tween is added, so that building a unit does not set off its spark.
        spark.SetActive(false);
        spark.Transform.LocalPosition = new Vector3(-0.15f, height, 0);
        spark.Add(new SpriteRenderer(sprite) { Layer = SortingLayer.Air });
        spark.Add(new TweenAnimation(new Tween(SparkSeconds, progress =>
        {
            spark.Transform.LocalScale = new Vector3(SparkScale.Evaluate(progress));
            spark.Transform.LocalRotation = Rotations.AboutZ(progress * 50);
        })));
        var controller = spark.Add(new SelfSingleStartTweenController(isSkipFrameNeeded: false));
        controller.Bake();
        return controller;
    }

    private static WarriorUnit Melee(UnitParts parts) => new(parts);

    private static BombUnit Bomb(UnitParts parts) => new(parts);

    private static ArcherUnit Archer(UnitParts parts) => new(parts, AddShotPoint(parts, -0.42f, 0.58f), false);

    private static WizardUnit Wizard(UnitParts parts) => new(parts, AddShotPoint(parts, -0.61f, 0.46f), false);

    private static RangeUnit Gun(UnitParts parts) => new(parts, AddShotPoint(parts, -0.53f, 0.53f), hasShotFx: true);

    /// <summary>
    /// The creating methods are given only the parts, so the unit's root is reached through its
    /// rigid body. Negative x puts the point to the left of the feet, on the same side as the hit
    /// spark.
    /// </summary>
    private static Transform AddShotPoint(UnitParts parts, float x, float y)
    {
        var point = parts.Rigidbody.SceneObject.AddChild("Shot point").Transform;
        point.LocalPosition = new Vector3(x, y, 0);
        return point;
    }
}
