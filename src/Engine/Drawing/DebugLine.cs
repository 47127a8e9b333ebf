/*
 * Show is the way to make a line, as the constructor is private: it places a new object at the
 * start point, gives it this component and adds it to the running scenes. From then on each update
 * compares the clock with the end time that Show worked out from the same clock, and destroys the
 * object once that has passed.
 */
namespace Musterfield.Engine.Drawing;

/// <summary>A thin line over the world that removes itself after a while.</summary>
public sealed class DebugLine : Renderer, IUpdate
{
    private const float Width = 0.03f;

    private readonly Color _color;
    private readonly float _endTime;

    private DebugLine(Vector3 ray, Color color, float endTime)
    {
        Ray = ray;
        _color = color;
        _endTime = endTime;
        Layer = SortingLayer.Foreground;
    }

    public Vector3 Ray { get; }

    public static void Show(Vector3 start, Vector3 ray, Color color, float seconds)
    {
        var line = new SceneObject(nameof(DebugLine));
        line.Transform.Position = start;
        line.Add(new DebugLine(ray, color, line.Runtime.Clock.Time + seconds));
        line.Runtime.Scenes.Add(line);
    }

    public void OnUpdate()
    {
        if (Runtime.Clock.Time > _endTime)
        {
            SceneObject.Destroy();
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToPicture)
    {
        var bounds = new Rect(new(0, -Width / 2), new(Ray.AsVector2().Length(), Width / 2));
        // The quad lies along the x axis, so it is turned to the ray's angle first and only then
        // moved to the object and on to the picture. A ray of (0, 2) gives a quad 2 long, turned
        // by 90 degrees. Depth along z is ignored.
        var toPicture = Matrix3x2.CreateRotation(MathF.Atan2(Ray.Y, Ray.X)) * Transform.Matrix * worldToPicture;
        list.Quad(list.Atlas.White(list.Sheet), bounds, toPicture, _color.Premultiplied);
    }
}
