/*
 * Builds the first scene from a project scope and a splash. The scope gets references to the
 * settings files, while the loading settings are read at once, as the Bootstrapper takes the
 * loaded object. The Bootstrapper sits on the splash's root and joins the two: it receives the
 * scope, the loading bar and the groups to fade.
 */
using Core;
using Core.Bootstrap;
using Core.Configs;
using Core.Services;
using Musterfield.Scenes.Screens;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;
using Project.Fighting.Units.Settings;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Buildings;
using Project.GamePlay.Cards.Settings;
using Project.GamePlay.Rolling.Settings;
using Project.GamePlay.Settings;
using Project.Spells.Settings;

namespace Musterfield.Scenes.Shell;

/// <summary>The first scene: the splash with the boot object, and the project scope that it goes on to build.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static AssetReference LoadingSettingsAsset { get; } = Settings<LoadingSettings>("loading");

    /// <summary>Everything that the project scope injects as settings.</summary>
    public static IReadOnlyList<AssetReference> SettingsAssets { get; } =
    [
        Settings<LevelSettings>("levels"),
        Settings<TimeSettings>("time"),
        Settings<InAppSettings>("store"),
        Settings<AudioSettings>("audio"),
        Settings<PoolSettings>("pools"),
        Settings<ParticleSettings>("particles"),
        Settings<ShadowSettings>("shadows"),
        Settings<FightingSettings>("fighting"),
        Settings<UnitSettings>("units"),
        Settings<AbilitySettings>("abilities"),
        Settings<SpellSettings>("spells"),
        Settings<EnemySettings>("enemy"),
        Settings<LayerSettings>("layers"),
        Settings<GateSettings>("gate"),
        Settings<PlayerHandSettings>("hand"),
    ];

    public static SceneObject[] Build()
    {
        // The interface scene looks this installer up with Single, so exactly one may exist among
        // the loaded scenes.
        var scope = new SceneObject("Project scope").Add(new ProjectContextInstaller(SettingsAssets));
        // Reads immediately, so the runtime and its content must be ready before Build is called.
        var settings = Runtime.Current.Content.Read<LoadingSettings>(LoadingSettingsAsset.Id);
        var splash = Splash.Build();
        splash.Root.Add(new Bootstrapper(scope, splash.Progress, splash.Groups, settings));
        return [scope.SceneObject, splash.Root];
    }

    /// <summary>
    /// Turns a short name into a path: "levels" becomes settings/levels.json. Name and type are
    /// paired by hand, so T must match what the file holds.
    /// </summary>
    private static AssetReference Settings<T>(string name)
        where T : SettingsAsset => AssetReference.To<T>($"settings/{name}.json");
}
