using Musterfield.Scenes.Shell;

namespace Musterfield.Scenes.Checks;

/// <summary>Holds the running game's content and recipes to the rules without which play can crash or stall.</summary>
public static class ContentCheck
{
    /// <summary>The time that a wait or an animation event may come late by.</summary>
    internal const float FrameTime = 1 / 60f;

    /// <summary>Loads everything through the game's catalogue, which keeps it for the game.</summary>
    /// <exception cref="BrokenContentException">Lists every fault that was found.</exception>
    public static void Enforce()
    {
        var inspection = new Inspection(Runtime.Current.Content);

        // What is named comes before what names it, so that a fault is put down to the file that holds it.
        AssetRules.Check(inspection);
        RigRules.Check(inspection);
        BuffAndSpellRules.Check(inspection);
        var templates = TemplateRules.Check(inspection);
        var units = new UnitRules(inspection, templates);
        units.Check();
        LayoutRules.Check(inspection, units.BombRange);
        LocationRules.Check(inspection);
        DeckRules.Check(inspection);
        OpponentRules.Check(inspection);
        TimeRules.Check(inspection);
        SceneRules.Check(inspection);
        foreach (var asset in BootScene.SettingsAssets)
        {
            inspection.Load(asset.Id, () => inspection.Catalogue.Read(asset.Id, asset.Type));
        }

        if (inspection.Faults is [_, ..] faults)
        {
            throw new BrokenContentException(faults);
        }
    }
}
