namespace Core.UI;

/// <summary>The retreat popup's model; the question needs no data.</summary>
public sealed class RetreatModel : Model;
