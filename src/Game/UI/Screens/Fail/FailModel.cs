namespace Core.UI;

/// <summary>The money that a defeat pays and the trophies that it costs.</summary>
public sealed class FailModel : ResultModel;
