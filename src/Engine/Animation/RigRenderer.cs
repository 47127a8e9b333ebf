namespace Musterfield.Engine.Animation;

/// <summary>Draws a rig in the world, with its feet on the object.</summary>
public sealed class RigRenderer(RigAnimation animation) : Renderer
{
    internal override void Draw(DrawList list, in Matrix3x2 worldToPicture)
    {
        var toPicture = PixelsToWorld * worldToPicture;
        animation.Draw(list, toPicture, 1, Material.Plain, Vector4.One);
        if (Fill.A > 0)
        {
            animation.Draw(list, toPicture, 1, Material.Silhouette, Fill.Premultiplied);
        }
    }
}
