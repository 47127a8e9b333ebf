/*
 * Registers three overlays as templates under addresses taken from their own component types. Each
 * builder creates a canvas with its order from CanvasOrder, fills it, and returns the component
 * that it puts on the root.
 */
using Core.Tutorial;
using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>What lies over every screen: the notification, the curtain, and the hint's bubble and hand.</summary>
public static class OverlayTemplates
{
    private const float NotificationSeconds = 1.2f;
    internal const float BubbleSeconds = 7;
    private const float HandSpeed = 420;

    internal static readonly CurtainTiming CurtainTiming = new(
        InTime: 0.22f, Curve.Smooth, OutTime: 0.28f, Curve.Smooth, MinSceneLoadingTime: 0.45f);

    public static void Register(Catalogue content)
    {
        content.AddTemplate(OverlayNotificationSystem.Address, Notification);
        content.AddTemplate(UIFadeSystem.Address, Curtain);
        content.AddTemplate(UITutorialMessage.Address, Tutorial);
    }

    private static OverlayNotificationSystem Notification()
    {
        var root = Canvas.Create("Notification", CanvasOrder.Notification).SceneObject;
        // Plate and label start with no size of their own; the fitter below gets the label and the
        // padding to size the plate by its text.
        var plate = root.AddPanel("ui/notification", new(0, 330, 0, 0));
        var label = plate.AddLabel(Outlined(46), new(0, 7, 0, 0));
        var limit = label.SceneObject.Add(new LayoutElement { Enabled = false });
        plate.Add(new TextFitter(label, padding: new(56, 36)));
        var pop = Transitions.Pop(root, plate);
        return root.Add(
            new OverlayNotificationSystem(label, limit, pop.ShowAnimation, NotificationSeconds, pop.HideAnimation));
    }

    private static UIFadeSystem Curtain()
    {
        var root = Canvas.Create("Curtain", CanvasOrder.Curtain).SceneObject;
        // Catches the pointer over the whole screen, so that nothing beneath can be pressed while
        // the curtain is up.
        root.AddImage("ui/curtain", Box.Screen).CatchesPointer = true;
        root.AddIcon("ui/logo", 0, 120, 0.8f).Bobbing(8, period: 2);
        var progress = root.AddBar(new(0, -300, 600, 44));
        // The group sits on the root, so its alpha takes in the picture, the logo and the bar
        // together.
        return root.Add(new UIFadeSystem(root.Add(new CanvasGroup()), progress, CurtainTiming));
    }

    private static UITutorialMessage Tutorial()
    {
        var root = Canvas.Create("Tutorial", CanvasOrder.Tutorial).SceneObject;

        // Just above the player's half of the field, so that the spots and the hand stay in view.
        var bubble = root.AddBox("Bubble", new(0, 90, 0, 0));
        bubble.AddIcon("portraits/warrior", -425, 15, 1.15f).Transform.LocalRotation = Rotations.AboutY(180);
        var paper = bubble.AddPanel("ui/bubble", new(105, 0, 810, 200));
        // The paper's left edge is at -405, so the tail is centred 15 beyond it, on the portrait's
        // side.
        paper.AddIcon("ui/bubble-tail", -420, 5);
        var label = paper.AddLabel(Printed(46), new(0, 14, 740, 130));

        var hand = root.AddBox("Hand", default);
        var glove = hand.AddIcon("ui/hand", 0, 0).Pulsing(0.07f, period: 0.9f);
        // Puts the pivot on the sprite's own origin. Bounds.Min is the lower left corner seen from
        // that origin, so a Min of (-20, -90) with a Size of (100, 100) gives (0.2, 0.9). The
        // glove then pulses about that point, which stays on the hand's position.
        glove.RectTransform.Pivot = -glove.Sprite!.Bounds.Min / glove.Sprite.Size;

        return root.Add(new UITutorialMessage(
            hand.Add(new UITutorialHand(HandSpeed)),
            bubble,
            label,
            Transitions.Scaling(bubble, from: 0, to: 1, 0.35f, Curve.OutBack),
            Transitions.Scaling(bubble, from: 1, to: 0, 0.25f, Curve.InBack),
            BubbleSeconds));
    }
}
