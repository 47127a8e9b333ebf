using Core.Bootstrap.States;
using Core.UI;

namespace Core.Bootstrap;

/// <summary>Carries the splash screen and sets the boot states going. It is destroyed when the game is up.</summary>
public sealed class Bootstrapper(
    ProjectContextInstaller projectContextInstaller,
    SlicedFilledImage loadingProgress,
    IReadOnlyList<CanvasGroup> canvasGroups,
    LoadingSettings loadingSettings) : Component
{
    protected override void OnStart()
    {
        SceneObject.KeepAcrossLoads();
        var assets = new CatalogAssetBootstrapper(projectContextInstaller.SettingsAssets);
        new GameStateMachine(projectContextInstaller, this, assets, loadingProgress, canvasGroups, loadingSettings)
            .Enter<SetupProjectState>();
    }
}
