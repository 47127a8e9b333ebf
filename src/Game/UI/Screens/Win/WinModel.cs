namespace Core.UI;

/// <summary>The money and the trophies that a victory won.</summary>
public sealed class WinModel : ResultModel;
