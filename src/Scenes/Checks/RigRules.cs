/*
 * Loads every rig file and compares its clips with the names that units use. All the clips a unit
 * plays must exist, while extra clips are allowed but have their events checked too. The hit event
 * belongs to the attack clip only, and the end event to any clip but the idle one. Each rig is
 * checked in its own attempt, so one that cannot be loaded does not keep the others from being
 * checked.
 */
using Musterfield.Scenes.Battle;

namespace Musterfield.Scenes.Checks;

/// <summary>Every rig has the clips that a unit plays, and its events only where a unit expects them.</summary>
internal static class RigRules
{
    private static string Hit => UnitTemplates.Events.HitEventName;

    private static string End => UnitTemplates.Events.AnimationEndEventName;

    public static void Check(Inspection inspection)
    {
        foreach (var file in inspection.FilesIn("rigs"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            inspection.Attempt(
                $"content/{file}",
                () => CheckClips(inspection.Catalogue.GetRig(name), inspection.InFile(file)["clips"]));
        }
    }

    private static void CheckClips(Rig rig, Place at)
    {
        var clips = UnitTemplates.Clips;
        string[] played = [clips.Idle, clips.Walk, clips.Attack, clips.FlyStart, clips.FlyFinish, clips.Win];
        foreach (var name in played)
        {
            at.Require(rig.Clips.ContainsKey(name), $"there is no clip '{name}'");
        }

        foreach (var clip in rig.Clips.Values)
        {
            CheckEvents(clip, at[clip.Name]["events"]);
        }
    }

    private static void CheckEvents(RigClip clip, Place at)
    {
        var names = clip.Events.Select(each => each.Name).ToList();
        // Except also drops duplicates, so an unknown name that occurs several times in a clip is
        // reported once.
        foreach (var unknown in names.Except([Hit, End]))
        {
            at.Report($"there is no event '{unknown}'; a unit knows '{Hit}' and '{End}'");
        }

        if (clip.Name == UnitTemplates.Clips.Attack)
        {
            // Asks for at least one hit event, and several are allowed. Whether the hit comes in
            // time depends on a unit's stats, so it is checked with the unit profiles.
            at.Require(names.Contains(Hit), $"needs a '{Hit}' event");
        }
        else
        {
            at.Require(!names.Contains(Hit), $"only the attack clip may have a '{Hit}' event");
        }

        // Reads as an implication: if this is the idle clip, it must have no end event.
        at.Require(clip.Name != UnitTemplates.Clips.Idle || !names.Contains(End), $"may have no '{End}' event");
    }
}
