namespace Musterfield.Engine.Drawing;

/// <summary>A ribbon behind a moving object that narrows and fades with age.</summary>
/// <param name="strip">The ribbon's cross-section, from its bottom edge to its top.</param>
/// <param name="width">Its width at the object, in pixels.</param>
/// <param name="seconds">How long a point of it lasts.</param>
/// <param name="color">Its tint.</param>
public sealed class TrailRenderer(Sprite strip, float width, float seconds, Color color) : Renderer
{
    private readonly List<(Vector2 Position, float Time)> _points = [];

    public void Clear() => _points.Clear();

    internal override void Draw(DrawList list, in Matrix3x2 worldToPicture)
    {
        var now = Runtime.Clock.Time;
        Record(Transform.Position.AsVector2() + Lag, now);

        var region = list.Find(strip).Part(new Rect(new(0.4f, 0), new(0.6f, 1)));
        var (lastLeft, lastRight, lastTint) = (Vector2.Zero, Vector2.Zero, Vector4.Zero);
        for (var i = 0; i < _points.Count && _points.Count > 1; i++)
        {
            var (position, time) = _points[i];
            var along = Vector2.Normalize(i == 0 ? _points[1].Position - position : position - _points[i - 1].Position);
            var life = 1 - ((now - time) / seconds);
            var across = new Vector2(-along.Y, along.X) * (life * width / 2 / Screen.PixelsPerUnit);
            var left = Vector2.Transform(position + across, worldToPicture);
            var right = Vector2.Transform(position - across, worldToPicture);
            var tint = color.Premultiplied * life;
            if (i > 0)
            {
                list.Quad(region, lastRight, right, left, lastLeft, lastTint, tint);
            }

            (lastLeft, lastRight, lastTint) = (left, right, tint);
        }
    }

    private void Record(Vector2 position, float now)
    {
        while (_points.Count > 0 && now - _points[0].Time > seconds)
        {
            _points.RemoveAt(0);
        }

        if (_points.Count == 0 || Vector2.DistanceSquared(_points[^1].Position, position) > 1e-4f)
        {
            _points.Add((position, now));
        }
    }
}
