/*
 * Builds the upgrade screen: a sheet with the chosen unit on the left, its stats on the right and
 * the upgrade button below, then a grid for the collection under the sheet. The fixed scenery
 * comes first, and the remaining pieces are created while the parts object for UpgradeWindow is
 * initialised. Tile is passed on as a template, so the grid starts empty.
 */
using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The upgrade screen: the chosen unit on its pedestal, over the collection.</summary>
public static class UpgradeLayout
{
    /// <summary>
    /// Names both the button's first picture and the window's GreenSprite, so the two cannot drift
    /// apart.
    /// </summary>
    private const string AffordableSprite = "ui/button-green";
    /// <summary>
    /// Shared by the rays, the pedestal and the figure, which must move together.
    /// </summary>
    private const float StageX = -250;
    private const float StatsX = 215;

    public static SceneObject Build()
    {
        var window = Layout.NewBox("Upgrade", Box.Screen);
        window.AddBackdrop(Palette.Dusk);
        var content = window.AddCover("Content");
        var sheet = content.AddPanel("ui/panel", new(0, 375, 1030, 820));
        sheet.AddRays(StageX, 100, 480, Palette.Gold);
        sheet.AddIcon("ui/pedestal", StageX, -50, 0.9f);
        var figure = sheet.AddFigure("warrior/player", StageX, -28, scale: 2.3f);
        // Half a turn, as for the splash's left army, so that the unit looks right, towards its
        // stats.
        figure.Transform.LocalRotation = Rotations.AboutY(180);

        var button = sheet.AddButton("Upgrade", AffordableSprite, new(0, -280, 680, 144));
        button.Face.AddLabel(Outlined(54), new(-140, 15, 320, 72), "UPGRADE");
        button.Face.AddIcon("ui/coin", 85, 13, 0.7f);

        window.Add(new UpgradeWindow(Transitions.Slide(window, content, from: new(-140, 0)), new UpgradeWindowParts
        {
            CoinLabel = window.AddPurse(),
            NameLabel = sheet.AddRibbon(Palette.PlayerHex, y: 375, width: 660),
            Skeleton = figure,
            LevelLabel = sheet.AddPanel("ui/notification", new(StatsX, 245, 280, 100))
                .AddLabel(Outlined(44, Palette.Gold), new(0, 7, 220, 58)),
            AttackUpgradeElement = AddStat(sheet, 115, "ui/sword", "Damage"),
            HealthUpgradeElement = AddStat(sheet, -35, "ui/health", "Health"),
            DescriptionLabel = sheet.AddLabel(Printed(33), new(0, -162, 920, 84)),
            UpgradeButton = button,
            PriceLabel = button.Face.AddLabel(Outlined(54).AlignedLeft(), new(222, 15, 190, 72)),
            GreenSprite = Layout.Art(AffordableSprite),
            GraySprite = Layout.Art("ui/button-grey"),
            CollectionLabel = content.AddLabel(Outlined(44).AlignedLeft(), new(-240, -70, 500, 58)),
            UnitParent = content.AddGrid(0, -415, pitch: new(340, 202), columns: 3),
            UnitTemplate = Template.Create(Tile),
        }));
        return window;
    }

    /// <summary>
    /// The row reads from left to right: a number at -48, the arrow at 52, a second number in the
    /// gain colour at 152. The labels are passed in that order, so swapping the arguments would
    /// swap the numbers' places.
    /// </summary>
    private static UIUpgradeElement AddStat(SceneObject sheet, float y, string icon, string caption)
    {
        var row = sheet.AddPanel("ui/well", new(StatsX, y, 480, 138));
        row.AddIcon(icon, -178, -2, 0.9f);
        row.AddLabel(Printed(30), new(52, 36, 300, 40), caption);
        row.AddIcon("ui/arrow", 52, -22, 0.75f);
        return row.Add(new UIUpgradeElement(
            row.AddLabel(Outlined(46), new(-48, -20, 140, 60)),
            row.AddLabel(Outlined(46, Palette.Gain), new(152, -20, 140, 60))));
    }

    private static UIUnitItem Tile()
    {
        var tile = Layout.NewBox("Unit", new(0, 0, 326, 200));
        var button = tile.MakeButton("ui/tile");
        var face = button.Face;
        // At 338 by 206 it is larger than the 326 by 200 tile, so it shows 6 beyond each side and
        // above the top.
        var selection = face.AddPanel("ui/selection", new(0, 3, 338, 206));

        // Cropped to head and shoulders, which read better at this size than the whole figure.
        var frame = face.AddBox("Frame", new(0, 32, 306, 118));
        frame.Add(new RectMask());
        // The picture reaches from -125 to 65 in a frame that ends at -59 and 59, so the mask cuts
        // 66 off the bottom but just 6 off the top.
        var portrait = frame.AddPicture(new(-66, -30, 190, 190));
        var level = face.AddLabel(Outlined(36), new(76, 26, 140, 48));
        // Created after the portrait and the level, so the shade lies over both, and its lock
        // plate is centred on the level label. The upgrade marker and the name are created later
        // still and stay above the shade.
        var locked = face.AddCover("Locked");
        locked.Add(new Image(Layout.Art("ui/tile-shade")));
        locked.AddPanel("ui/plate", new(76, 26, 124, 100)).AddIcon("ui/lock", 0, 2, 0.62f);

        return tile.Add(new UIUnitItem(new UIUnitItemParts
        {
            Button = button,
            SelectedObject = selection,
            LockedGroup = locked,
            UpgradeItem = face.AddIcon("ui/upgrade-marker", 136, 76, 0.8f).Pulsing(0.1f, period: 1).SceneObject,
            UnitImage = portrait,
            LevelLabel = level,
            UnitNameLabel = face.AddLabel(Outlined(34), new(0, -53, 280, 44)),
        }));
    }
}
