using Core.UI;
using Musterfield.Scenes.Battle;
using Musterfield.Scenes.Screens;

namespace Musterfield.Scenes.Checks;

/// <summary>What the scenes' recipes name is there. They are assembled on trial, and nothing of them wakes.</summary>
internal static class SceneRules
{
    public static void Check(Inspection inspection)
    {
        var catalogue = inspection.Catalogue;
        inspection.Load(nameof(InterfaceScene), () => InterfaceScene.Build(isDeveloper: false));
        inspection.Load(nameof(HudLayout), HudLayout.Build);
        inspection.Load(nameof(HandRecipe), () => HandRecipe.Build(catalogue));

        // All locations' spots are made of the same pictures.
        inspection.Load(
            nameof(SpotRecipes),
            () => SpotRecipes.Build(catalogue, FieldLayouts.Read(catalogue, BattleScene.Locations[0])));

        var options = new SettingsModel();
        var backdrops = BattleScene.Locations.Select(location => $"art/{BattleScene.BackdropOf(location)}.svg");
        foreach (var file in backdrops.Append(options.TermsOfUserUrl).Append(options.PrivacyPolicyUrl))
        {
            if (catalogue.Files.Read(file) is null)
            {
                inspection.Report($"content/{file}: no such file");
            }
        }
    }
}
