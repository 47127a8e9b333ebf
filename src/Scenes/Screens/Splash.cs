/*
 * Builds the start-up canvas in two layers, the scenery and a title layer with the armies, logo,
 * sparkles and loading bar. Each layer has its own group, title first, so the figures and the bar
 * fade before the picture behind them.
 */
using Core.UI;
using Musterfield.Scenes.Theme;

namespace Musterfield.Scenes.Screens;

/// <summary>The title picture that covers the start-up: two armies face to face under the game's name.</summary>
/// <param name="Root">Its canvas.</param>
/// <param name="Progress">The loading bar.</param>
/// <param name="Groups">What fades out, in order.</param>
public sealed record Splash(SceneObject Root, SlicedFilledImage Progress, CanvasGroup[] Groups)
{
    private const float FigureScale = 2.2f;

    /// <summary>
    /// The sign of X also decides which way a figure faces in Build, so the player's figures need a
    /// negative X.
    /// </summary>
    private static readonly (string Skin, float X, float Y)[] Armies =
    [
        ("heavy/player", -290, -420),
        ("beast/enemy", 290, -420),
        ("wizard/player", -410, -660),
        ("bomb/enemy", 410, -660),
        ("warrior/player", -160, -640),
        ("ninja/enemy", 160, -640),
    ];

    public static Splash Build()
    {
        var root = Canvas.Create("Splash", CanvasOrder.Splash).SceneObject;
        var scenery = root.AddImage("ui/splash", Box.Screen);
        scenery.CatchesPointer = true;
        // Hung under the scenery, so the rays fade with it and not with the title.
        scenery.SceneObject.AddRays(0, 420, 1300, Color.White with { A = 0.6f });

        var title = root.AddCover("Title");
        foreach (var (skin, x, y) in Armies)
        {
            var figure = title.AddFigure(skin, x, y, FigureScale);
            figure.Transform.LocalRotation = Rotations.AboutY(x < 0 ? 180 : 0);
            figure.Animation.Play("idle", isLooped: true);
        }

        title.AddIcon("ui/logo", 0, 420).Bobbing(10, period: 3);
        title.AddSparkles((-400, 660), (430, 600), (-200, 50), (220, 20));
        var progress = title.AddBar(new(0, -800, 700, 44));
        return new Splash(root, progress, [title.Add(new CanvasGroup()), scenery.SceneObject.Add(new CanvasGroup())]);
    }
}
