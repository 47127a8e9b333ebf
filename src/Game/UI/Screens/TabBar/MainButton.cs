/*
 * Opens the main window when tapped, and counts as active while MainController is anywhere in the
 * window stack.
 */
namespace Core.UI;

/// <summary>The main screen's tab.</summary>
public sealed class MainButton(TabParts parts) : TabButton(parts)
{
    public override bool IsActive => UISystem.IsInStack<MainController>();

    public override bool IsUnlocked => true;

    protected override void OnClick() => UISystem.ShowWindow<MainWindow>();
}
