using Core.UI;

namespace Musterfield.Scenes.Theme;

/// <summary>What every popup starts from: a shade that blocks everything beneath, and a body that springs up.</summary>
public sealed class PopupFrame
{
    private const float PanelWidth = 880;

    private readonly SceneObject _root;
    private readonly WindowParts _window;

    public PopupFrame(string name)
    {
        _root = Layout.NewBox(name, Box.Screen);
        _root.Add(new Image { Color = Palette.Outline with { A = 0.88f }, CatchesPointer = true });
        Body = _root.AddCover("Body");
        _window = Transitions.Pop(_root, Body);
    }

    public SceneObject Body { get; }

    public Button? BackButton { get; set; }

    /// <summary>A framed sheet of paper with its title on a ribbon.</summary>
    public SceneObject AddSheet(string title, string ribbonHex, float y, float height)
    {
        var sheet = Body.AddPanel("ui/panel", new(0, y, PanelWidth, height));
        sheet.AddRibbon(ribbonHex, (height / 2) - 25, width: 660, title);
        return sheet;
    }

    /// <summary>A sheet with the back button on its corner.</summary>
    public SceneObject AddClosableSheet(string title, string ribbonHex, float height, float y = 0)
    {
        var sheet = AddSheet(title, ribbonHex, y, height);
        BackButton = sheet.AddRoundButton("Back", "ui/button-close", (PanelWidth / 2) - 30, (height / 2) - 30);
        return sheet;
    }

    /// <summary>Puts the view on the popup and returns the popup's top object.</summary>
    public SceneObject Finish(Func<WindowParts, Component> createView) =>
        _root.Add(createView(_window with { BackButton = BackButton })).SceneObject;
}
