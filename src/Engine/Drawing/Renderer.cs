namespace Musterfield.Engine.Drawing;

/// <summary>A component that draws into the world.</summary>
public abstract class Renderer : Component
{
    private StepInterpolation? _interpolation;
    private Color _fillColor = Color.White;
    private float _fillPhase;

    public SortingLayer Layer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The upright box around what is drawn, in world units.</summary>
    public virtual Rect Bounds => Rect.Around(Transform.Position.AsVector2(), Vector2.Zero);

    internal int Number { get; } = Runtime.Current.Graphics.NextNumber();

    /// <summary>Greater is further in front: by layer, then by sorting order, then by the feet.</summary>
    internal double Depth =>
        ((int)Layer * 1e7) + (SortingOrder * 1e3) - (Layer == SortingLayer.Standing ? Transform.Position.Y : 0);

    /// <summary>The tint of the silhouette that is drawn over the picture; transparent when there is none.</summary>
    private protected Color Fill => _fillColor with { A = _fillColor.A * _fillPhase };

    /// <summary>How far from its transform the object is drawn, between two fixed steps.</summary>
    private protected Vector2 Lag => _interpolation?.Lag ?? Vector2.Zero;

    /// <summary>From pixels about the object to the world.</summary>
    private protected Matrix3x2 PixelsToWorld
    {
        get
        {
            var matrix = Transform.Matrix;
            return Matrix3x2.Create(
                matrix.X / Screen.PixelsPerUnit, matrix.Y / Screen.PixelsPerUnit, matrix.Translation + Lag);
        }
    }

    public void GetPropertyBlock(PropertyBlock block)
    {
        block.SetColor(PropertyBlock.FillColorId, _fillColor);
        block.SetFloat(PropertyBlock.FillPhaseId, _fillPhase);
    }

    public void SetPropertyBlock(PropertyBlock block)
    {
        _fillColor = block.GetColor(PropertyBlock.FillColorId);
        _fillPhase = block.GetFloat(PropertyBlock.FillPhaseId);
    }

    internal abstract void Draw(DrawList list, in Matrix3x2 worldToPicture);

    protected override void OnWake() => _interpolation = SceneObject.GetComponentInParents<StepInterpolation>();

    protected override void OnEnable() => Runtime.Graphics.Renderers.Add(this);

    protected override void OnDisable() => Runtime.Graphics.Renderers.Remove(this);
}
