using Core.Data;

namespace Core.UI;

/// <summary>The options as a paused battle offers them, with the way out of it.</summary>
public sealed class PausePopup(WindowParts window, OptionsParts options, Button retreatButton, Label rewardLabel)
    : OptionsPopup<PauseModel, PauseController>(window, options)
{
    public void SetupReward(RewardItem rewardItem) => rewardLabel.Text = $"{rewardItem.Count}";

    protected override void OnStart()
    {
        base.OnStart();
        retreatButton.Clicked += _controller.Retreat;
    }
}
