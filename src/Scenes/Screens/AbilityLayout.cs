/*
 * Puts rays, a ribbon and an empty grid row into the body of a PopupFrame, then lets Finish make
 * the AbilityPopup from the window, an offer template and that row. Offer describes a single card,
 * so Build itself places no card in the row.
 */
using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The popup that offers three abilities to choose from.</summary>
public static class AbilityLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupFrame("Ability");
        popup.Body.AddRays(0, 0, 1300, Palette.Gold);
        popup.Body.AddRibbon(Palette.GreenHex, y: 440, width: 860, "Choose an ability");
        // Cards are 336 wide, so a pitch of 350 leaves 14 between neighbours.
        var row = popup.Body.AddGrid(0, 0, pitch: new(350, 0));
        return popup.Finish(window => new AbilityPopup(window, Template.Create(Offer), row));
    }

    private static UIAbilityItem Offer()
    {
        var offer = Layout.NewBox("Offer", new(0, 0, 336, 640));
        var button = offer.MakeButton("ui/bubble");
        var card = button.Face.AddPicture(new(0, 105, 280, 370));
        return offer.Add(new UIAbilityItem(new UIAbilityItemParts(
            button,
            button.Image,
            card,
            [card.SceneObject.AddLabel(Outlined(36), new(0, -114, 220, 48))],
            button.Face.AddLabel(Printed(30), new(0, -180, 290, 160)),
            Transitions.Scaling(offer, from: 0.8f, to: 1, 0.3f, Curve.OutBack))));
    }
}
