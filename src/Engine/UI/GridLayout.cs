namespace Musterfield.Engine.UI;

/// <summary>Arranges its object's active children in rows, centred on their anchors.</summary>
/// <param name="pitch">From one cell to the next, across and down.</param>
/// <param name="columns">The cells to a row.</param>
public sealed class GridLayout(Vector2 pitch, int columns = int.MaxValue) : UIComponent, ILateUpdate
{
    public void OnLateUpdate()
    {
        var children = Transform.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            count += children[i].SceneObject.IsActiveSelf ? 1 : 0;
        }

        var middle = new Vector2(Math.Min(count, columns) - 1, (count - 1) / columns) / 2;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { SceneObject.IsActiveSelf: true } child)
            {
                var (row, column) = Math.DivRem(cell++, columns);
                child.AnchoredPosition = new Vector2(column - middle.X, middle.Y - row) * pitch;
            }
        }
    }

    protected override void OnEnable() => OnLateUpdate();
}
