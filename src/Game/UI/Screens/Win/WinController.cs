namespace Core.UI;

/// <summary>Drives the victory popup.</summary>
public sealed class WinController() : ResultController<WinModel, WinPopup>(SoundType.ResultAppear);
