namespace Musterfield.Scenes.Battle;

/// <summary>How the battlefield's picture, in pixels from its top left corner, lies in the world.</summary>
public static class Field
{
    // Cards are dealt from the world's origin, so it lies out of sight under the middle of the bottom edge.
    private static readonly Vector2 Origin = new(Screen.Width / 2f, Screen.Height + 260);

    public static Vector3 Center => ToWorld(Screen.Size / 2);

    /// <summary>Where units can stand and still be seen, however hard they are shoved.</summary>
    public static Rect Ground => new(ToWorld(new(20, 1800)).AsVector2(), ToWorld(new(1060, 260)).AsVector2());

    public static Vector3 ToWorld(Vector2 pixel) => ToOffset(pixel - Origin);

    /// <summary>A step of so many pixels to the right and down, in world units.</summary>
    public static Vector3 ToOffset(Vector2 pixels) => new Vector3(pixels.X, -pixels.Y, 0) / Screen.PixelsPerUnit;

    internal static SceneObject AddChild(this SceneObject parent, string name, Vector2 pixels)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = ToOffset(pixels);
        return child;
    }
}
