/*
 * Checks the unit profiles against the built templates, the rigs and the rules of a fight. The
 * largest body radius is taken from the templates on construction and then serves as the measure
 * for reach and blast. Each profile file is checked in turn, and after them the settings asset
 * that must list every kind once. Bomb profiles also widen the bomb range, which is complete only
 * when the whole check has run.
 */
using Musterfield.Scenes.Battle;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities.Modifiers;

namespace Musterfield.Scenes.Checks;

/// <summary>Every kind has one profile, with which it can reach an enemy and land a blow at every level.</summary>
internal sealed class UnitRules(Inspection inspection, IEnumerable<SceneObject> templates)
{
    /// <summary>
    /// Max over nullable values skips nulls and gives null for an empty sequence, so the radius is
    /// 0 if no unit could be built or none has a circle.
    /// </summary>
    private readonly float _largestRadius = templates
        .Where(template => template.GetComponent<SpawnableUnit>() is not null)
        .Max(template => template.GetComponent<CircleCollider>()?.Radius) ?? 0;

    /// <summary>The farthest from its feet that any bomb checked so far is set off by a unit or hurts one.</summary>
    public float BombRange { get; private set; }

    /// <summary>
    /// Relies on the order of the enumeration: the player's kinds must all be declared before
    /// EnemyWarrior, and the opponent's from there on.
    /// </summary>
    public static bool IsPlayerKind(UnitType kind) => kind < UnitType.EnemyWarrior;

    public void Check()
    {
        foreach (var file in inspection.FilesIn("settings/units"))
        {
            inspection.Check<UnitProfileSettings>(file, CheckProfile);
        }

        inspection.Check<UnitSettings>((settings, at) =>
            at["settings"].RequireEachOnce(settings.Settings.Select(profile => profile.Type)));
    }

    /// <summary>
    /// The attack range is stored as a squared distance: 9 stands for a reach of 3.
    /// </summary>
    private static float Reach(StatsConfig stats) => MathF.Sqrt(stats.AttackRange);

    // One slip is usually copied down all the levels, so they share a line.
    private static void RequireOfLevels(
        UnitProfileSettings profile, Place at, string field, Func<StatsConfig, bool> holds, string problem)
    {
        // Collects the levels that break the rule. If the first and third do, the path reads
        // configs[0,2].statsConfig.health, and one fault covers both.
        var levels = Enumerable.Range(0, profile.Configs.Length).Where(i => !holds(profile.Configs[i].StatsConfig));
        at[$"configs[{string.Join(',', levels)}].statsConfig.{field}"].Require(!levels.Any(), problem);
    }

    private static void CheckSwing(UnitProfileSettings profile, Place at)
    {
        var rig = profile.Unit.SceneObject.GetComponent<RigAnimation>()!.Rig;
        var attack = rig.Clips.GetValueOrDefault(UnitTemplates.Clips.Attack);
        // Takes the last hit event, as all of them must land in time. A missing attack clip or hit
        // event is left to the check of the rigs, so nothing is reported here.
        if (attack?.Events.LastOrDefault(each => each.Name == UnitTemplates.Events.HitEventName) is not { } hit)
        {
            return;
        }

        var tooLate = $"the hit event at {hit.Time} s (content/{rig.File}: clips.{attack.Name}.events) comes too late";
        // The strongest haste leaves only part of the attack delay, and the hit must fall within
        // it. If a fifth is left, a delay of 2 s gives 0.4 s.
        RequireOfLevels(
            profile,
            at,
            "attackDelay",
            stats => LandsWithin(stats, stats.AttackDelay * (1 - AttackSpeedModifier.MaxMultiplier)),
            $"{tooLate} for a hasted swing, which gets a fifth of this delay");
        // The swing's end is not scaled by the speed, but the hit is. In a clip of 1 s, a hit at
        // 0.6 s played at speed 0.5 lands at 1.2 s, which is too late.
        RequireOfLevels(
            profile,
            at,
            "animationSpeed",
            stats => LandsWithin(stats, attack.Duration),
            $"{tooLate} at this speed: the swing ends after {attack.Duration} s");

        // The speed is tested first, because a negative one would give a negative time that
        // passes. One frame is added, since the hit may be noticed that much later.
        bool LandsWithin(StatsConfig stats, float seconds) =>
            stats.AnimationSpeed > 0 && (hit.Time / stats.AnimationSpeed) + ContentCheck.FrameTime < seconds;
    }

    private void CheckProfile(UnitProfileSettings profile, Place at)
    {
        var isPlayerKind = IsPlayerKind(profile.Type);
        at["isPlayerUnit"].Require(profile.IsPlayerUnit == isPlayerKind, $"is the wrong side for {profile.Type}");
        at["unit"].Require(profile.Unit.UnitType == profile.Type, $"is not a template of {profile.Type}");
        // Only a ranged unit needs a projectile; for the others it may be missing.
        at["projectile"].Require(profile.Unit is not RangeUnit || profile.Projectile is not null, "is missing");
        at["probability"].RequirePositive(profile.Probability);
        at["flyTime"].RequirePositive(profile.FlyTime);
        at["configs"].Require(profile.Configs.Length > 0, "needs at least one level");
        if (isPlayerKind)
        {
            PriceRules.CheckUpgrades(profile.Configs, at["configs"]);
        }

        CheckStats(profile, at);
        CheckSwing(profile, at);
        if (profile.Unit is BombUnit)
        {
            CheckBomb(profile, at);
        }

        // Comes last because loading the rig may throw, which ends the check of this profile. By
        // then its other faults have been noted.
        CheckLook(profile.VisualConfig, at["visualConfig"]);
    }

    private void CheckStats(UnitProfileSettings profile, Place at)
    {
        // Two bodies that touch have their centres two radii apart. If the largest radius is 0.5,
        // the reach must exceed 1, or the unit could be stopped by a body before it can strike.
        var touching = 2 * _largestRadius;
        RequireOfLevels(profile, at, "health", stats => stats.Health > 0, "must be above 0");
        RequireOfLevels(profile, at, "damage", stats => stats.Damage > 0, "must be above 0");
        RequireOfLevels(profile, at, "speed", stats => stats.Speed > 0, "must be above 0");
        RequireOfLevels(
            profile,
            at,
            "attackRange",
            stats => Reach(stats) > touching,
            $"its square root must exceed {touching:0.##}, the distance between the largest bodies when they touch");
    }

    private void CheckBomb(UnitProfileSettings profile, Place at)
    {
        RequireOfLevels(profile, at, "attackType", stats => stats.AttackType == AttackType.Area, "must be Area");
        // A bomb goes off at its reach, so a smaller blast would miss the very enemy that set it
        // off.
        RequireOfLevels(
            profile,
            at,
            "damageRadius",
            stats => stats.DamageRadius >= Reach(stats),
            "must be at least the reach, the square root of the attack range");
        foreach (var stats in profile.Configs.Select(level => level.StatsConfig))
        {
            // A blast hurts a body as soon as it touches its edge, so the largest radius is added.
            // With a reach of 2, a damage radius of 2.5 and a largest radius of 0.5, the range is
            // 3.
            BombRange = Math.Max(BombRange, Math.Max(Reach(stats), stats.DamageRadius + _largestRadius));
        }
    }

    private void CheckLook(UnitVisualConfig look, Place at)
    {
        // Exactly one slash is allowed. The rig is looked up among the files first, so a wrong
        // name is reported at this profile, and the return keeps a missing rig from being loaded.
        if (look.SkinName.Split('/') is not [var rigName, var skin]
            || !inspection.FilesIn("rigs").Contains($"rigs/{rigName}.json"))
        {
            at["skinName"].Report($"there is no skin '{look.SkinName}'; write rig/skin");
            return;
        }

        var rig = inspection.Catalogue.GetRig(rigName);
        at["skinName"].Require(rig.Skins.Contains(skin), $"content/{rig.File}: skins: there is no skin '{skin}'");
        at["animationName"].Require(
            rig.Clips.ContainsKey(look.AnimationName),
            $"content/{rig.File}: clips: there is no clip '{look.AnimationName}'");
    }
}
