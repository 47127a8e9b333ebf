namespace Musterfield.Engine.UI;

/// <summary>The top of a tree of rectangles. It covers the screen and draws the tree parents first.</summary>
public sealed class Canvas(int sortingOrder = 0) : UIComponent
{
    private readonly int _number = Runtime.Current.Graphics.NextNumber();

    public CanvasRenderMode RenderMode { get; set; }

    /// <summary>The camera that a <see cref="CanvasRenderMode.Camera"/> canvas belongs to.</summary>
    public SceneCamera? Camera { get; set; }

    public int SortingOrder => sortingOrder;

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor
    {
        get;
        internal set
        {
            field = value;
            RectTransform.Pivot = Vector2.Zero;
            RectTransform.SizeDelta = Screen.Size / value;
            RectTransform.LocalScale = new Vector3(value);
        }
    } = 1;

    internal (bool IsOverlay, bool IsStacked, int Order, int Number) Depth => (
        RenderMode == CanvasRenderMode.Overlay,
        Camera is not null && Camera != Runtime.Graphics.WorldCamera,
        SortingOrder,
        _number);

    /// <summary>Makes a new object that covers the screen, with a canvas on it.</summary>
    public static Canvas Create(string name, int sortingOrder)
    {
        var canvas = new SceneObject(name, new RectTransform()).Add(new Canvas(sortingOrder));
        canvas.ScaleFactor = 1;
        return canvas;
    }

    internal void Draw(DrawList list) => Draw(SceneObject, list, 1);

    /// <summary>The frontmost graphic that catches the pointer at a point.</summary>
    internal Graphic? Raycast(Vector2 screenPoint) => Raycast(SceneObject, screenPoint);

    protected override void OnEnable() => Runtime.Graphics.Canvases.Add(this);

    protected override void OnDisable() => Runtime.Graphics.Canvases.Remove(this);

    private static void Draw(SceneObject node, DrawList list, float opacity)
    {
        if (!node.IsActive || (opacity *= node.GetComponent<CanvasGroup>()?.Alpha ?? 1) <= 0)
        {
            return;
        }

        if (node.GetComponent<Graphic>() is { IsRunning: true } graphic)
        {
            graphic.Draw(new Painter(list, node.Transform.Matrix * list.FromScreen, Math.Min(opacity, 1)));
        }

        var outerClip = list.Clip;
        var mask = node.GetComponent<RectMask>();
        if (mask is not null)
        {
            list.Clip = outerClip.Intersect(mask.RectTransform.ScreenRect.Transformed(list.FromScreen));
        }

        for (var i = 0; i < node.Transform.Children.Count; i++)
        {
            Draw(node.Transform.Children[i].SceneObject, list, opacity);
        }

        if (mask is not null)
        {
            list.Clip = outerClip;
        }
    }

    private static Graphic? Raycast(SceneObject node, Vector2 point)
    {
        if (!node.IsActive
            || node.GetComponent<CanvasGroup>()?.BlocksPointer == false
            || node.GetComponent<RectMask>()?.RectTransform.Contains(point) == false)
        {
            return null;
        }

        for (var i = node.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (Raycast(node.Transform.Children[i].SceneObject, point) is { } hit)
            {
                return hit;
            }
        }

        return node.GetComponent<Graphic>() is { IsRunning: true, CatchesPointer: true } graphic
            && graphic.RectTransform.Contains(point)
                ? graphic
                : null;
    }
}

/// <summary>Canvases that belong to a camera are drawn first, the world camera's before those stacked on it.</summary>
public enum CanvasRenderMode
{
    Overlay,
    Camera,
}
