using Core.Wrappers.Animations;

namespace Core.UI;

/// <summary>What the designer may give any view.</summary>
public sealed record WindowParts(
    Button? BackButton = null, AnimationWrapper? ShowAnimation = null, AnimationWrapper? HideAnimation = null);
