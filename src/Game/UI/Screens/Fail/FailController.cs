namespace Core.UI;

/// <summary>Drives the defeat popup.</summary>
public sealed class FailController() : ResultController<FailModel, FailPopup>(SoundType.FailAppear);
