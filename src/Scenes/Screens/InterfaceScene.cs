using Core;
using Core.Data;
using Core.UI;
using Musterfield.Scenes.Theme;

namespace Musterfield.Scenes.Screens;

/// <summary>The scene that holds every screen for the whole run.</summary>
public static class InterfaceScene
{
    private const int FlyingCoinCount = 8;

    /// <returns>The scene's top objects. The scope comes first, as it must wake before the window manager.</returns>
    public static SceneObject[] Build(bool isDeveloper)
    {
        var canvas = Canvas.Create("Interface", CanvasOrder.Windows).SceneObject;
        canvas.Add(new CanvasScaler(Screen.Size));
        var camera = canvas.AddChild("Camera").Add(SceneCamera.ForInterface());
        var touchSurface = canvas.AddCover("Touch surface").Add(new EmptyGraphics()).SceneObject;

        var windows = canvas.AddCover("Windows");
        windows.Adopt(BattleLayout.Build());
        windows.Adopt(MainLayout.Build());
        windows.Adopt(UpgradeLayout.Build());

        // Only popups are ever brought to the front, so the bar stays over the full windows and under the popups.
        var tabBar = windows.Adopt(TabBarLayout.Build());
        windows.Adopt(ResultLayout.BuildVictory());
        windows.Adopt(ResultLayout.BuildDefeat());
        windows.Adopt(OptionsLayout.BuildPause());
        windows.Adopt(OptionsLayout.BuildSettings());
        windows.Adopt(RetreatLayout.Build());
        windows.Adopt(NewCardLayout.Build());
        windows.Adopt(AbilityLayout.Build());

        var debugPanel = isDeveloper ? DebugPanelLayout.Build() : null;
        var scope = new SceneObject("Interface scope");
        scope.Add(new UICommonSceneInstaller(
            Runtime.Current.Scenes.FindAll<ProjectContextInstaller>().Single(),
            injected: [tabBar],
            canvas.Add(new UISystem(windows, camera)),
            touchSurface.Add(new JoystickController()),
            AddCoinFly(canvas),
            debugPanel));
        return debugPanel is null ? [scope, canvas] : [scope, canvas, debugPanel.SceneObject];
    }

    private static UIFlyCurrency AddCoinFly(SceneObject canvas)
    {
        var layer = canvas.AddCover("Coin fly");
        var purse = layer.AddBox("Target", Controls.PurseBox).Transform;
        var coins = Enumerable.Range(0, FlyingCoinCount).Select(_ => layer.AddIcon("ui/coin", 0, 0, 0.7f));
        var flight = new UIFlyConfig(CurrencyType.Money, purse, [.. coins.Select(coin => coin.RectTransform)]);
        return layer.Add(new UIFlyCurrency(flight) { RadiusCoef = 140 });
    }
}
