namespace Musterfield.Engine.UI;

/// <summary>Draws a rig on a canvas, enlarged, with its feet on the pivot.</summary>
public sealed class RigView(RigAnimation animation, float scale) : Graphic
{
    public RigAnimation Animation => animation;

    protected internal override void Draw(Painter painter) => animation.Draw(
        painter.List,
        Matrix3x2.CreateScale(scale) * painter.ToPicture,
        scale,
        Material.Plain,
        Color.Premultiplied * painter.Opacity);
}
