using Core.Bootstrap;
using Core.Bootstrap.States;
using Musterfield.Scenes.Battle;
using Musterfield.Scenes.Checks;
using Musterfield.Scenes.Screens;
using Musterfield.Scenes.Shell;

namespace Musterfield.Scenes;

/// <summary>Where a host hands over to the game.</summary>
public static class MusterfieldGame
{
    private const string MenuScene = "Menu";

    /// <summary>Registers every recipe, and asks for the boot scene. Nothing is built before the first frame.</summary>
    /// <param name="runtime">A runtime that has not been stepped yet.</param>
    /// <param name="isDeveloper">Whether the cheat menu is there.</param>
    public static void Launch(Runtime runtime, bool isDeveloper)
    {
        RegisterTemplates(runtime.Content);
        RegisterScenes(runtime.Scenes, isDeveloper);
        runtime.Content.Initializing += ContentCheck.Enforce;
        runtime.Scenes.Load(BootScene.Name).Completion().AbortOnFailure();
    }

    private static void RegisterTemplates(Catalogue catalogue)
    {
        SystemTemplates.Register(catalogue);
        OverlayTemplates.Register(catalogue);
        UnitTemplates.Register(catalogue);
        ProjectileTemplates.Register(catalogue);
        SpellTemplates.Register(catalogue);
        CardTemplates.Register(catalogue);
    }

    private static void RegisterScenes(SceneManager scenes, bool isDeveloper)
    {
        scenes.Register(BootScene.Name, BuildBootScene);
        scenes.Register(LoadState.MainUI, () => InterfaceScene.Build(isDeveloper));
        scenes.Register(MenuScene, () => []);
        BattleScene.Register(scenes);
    }

    private static SceneObject[] BuildBootScene()
    {
        try
        {
            return BootScene.Build();
        }
        catch (ContentException)
        {
            // The splash is built before the content is checked, and its fault may be only one of several.
            ContentCheck.Enforce();
            throw;
        }
    }
}
