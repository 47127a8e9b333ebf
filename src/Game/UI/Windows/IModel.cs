namespace Core.UI;

/// <summary>The part of a screen that reads its data.</summary>
public interface IModel;
