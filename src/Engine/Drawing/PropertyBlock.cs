namespace Musterfield.Engine.Drawing;

/// <summary>Values for a renderer's material, by property id.</summary>
public sealed class PropertyBlock
{
    internal static readonly int FillColorId = IdOf("_FillColor");
    internal static readonly int FillPhaseId = IdOf("_FillPhase");

    private readonly Dictionary<int, float> _floats = [];
    private readonly Dictionary<int, Color> _colors = [];

    /// <summary>Renderers know <c>_FillColor</c> and <c>_FillPhase</c>: their silhouette's tint and opacity.</summary>
    public static int IdOf(string name) => name.Aggregate(17, (id, next) => unchecked((id * 31) + next));

    public float GetFloat(int id) => _floats.GetValueOrDefault(id);

    public Color GetColor(int id) => _colors.GetValueOrDefault(id);

    public void SetFloat(int id, float value) => _floats[id] = value;

    public void SetColor(int id, Color value) => _colors[id] = value;
}
