using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The bar along the bottom of the menu: the upgrade tab, the main tab and the locked button.</summary>
public static class TabBarLayout
{
    private const string LockedSprite = "ui/tab-locked";
    private const float TabWidth = 360;

    private static readonly Vector2 HintPoint = new(0.56f, 0.62f);

    public static SceneObject Build()
    {
        var root = Layout.NewBox("Tab bar", Box.Screen);
        var bar = root.AddCover("Bar");
        bar.AddImage("ui/tab-bar", new(0, -865, Screen.Size.X, 190)).CatchesPointer = true;

        var upgrade = AddTab(bar, -TabWidth, "ui/tab-upgrade", "Upgrade");
        var marker = upgrade.Button.Face.AddIcon("ui/upgrade-marker", -118, 30).Pulsing(0.1f, period: 1);
        var main = AddTab(bar, 0, "ui/tab-battle", "Battle");
        AddTabButton(bar, "Locked", TabWidth, LockedSprite).SceneObject.Add(new LockedButton());

        TabButton[] tabs =
        [
            upgrade.Button.SceneObject.Add(new UpgradeButton(upgrade, marker.SceneObject)),
            main.Button.SceneObject.Add(new MainButton(main)),
        ];
        return root.Add(new ButtonContainer(tabs, bar)).SceneObject;
    }

    private static TabParts AddTab(SceneObject bar, float x, string sprites, string caption)
    {
        var button = AddTabButton(bar, caption, x, $"{sprites}-idle");
        button.Face.AddLabel(Outlined(42), new(0, -80, 300, 56), caption);
        return new TabParts(button, Layout.Art($"{sprites}-active"), button.Image.Sprite!, Layout.Art(LockedSprite));
    }

    private static Button AddTabButton(SceneObject bar, string name, float x, string sprite)
    {
        var button = bar.AddButton(name, sprite, new(x, -835, TabWidth, 250));

        // A pressed tab shrinks towards its foot, so that it never lifts off the edge of the screen.
        var face = button.Image.RectTransform;
        face.Pivot = face.AnchorMin = face.AnchorMax = new Vector2(0.5f, 0);

        // The hint's hand points at the pivot; up here it leaves the caption clear.
        button.RectTransform.Pivot = HintPoint;
        button.RectTransform.AnchoredPosition += (HintPoint - new Vector2(0.5f)) * button.RectTransform.Size;
        return button;
    }
}
