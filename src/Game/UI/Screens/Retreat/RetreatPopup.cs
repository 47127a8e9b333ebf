namespace Core.UI;

/// <summary>Asks whether the player really wants to abandon the battle.</summary>
public sealed class RetreatPopup(WindowParts window, Button confirmButton)
    : Window<RetreatModel, RetreatController>(window)
{
    public override bool IsPopup => true;

    protected override void OnStart()
    {
        base.OnStart();
        confirmButton.Clicked += _controller.Confirm;
    }
}
