using Core.Data;

namespace Core.UI;

/// <summary>The end of a battle: the money, the change in trophies and the button that claims them.</summary>
public abstract class ResultPopup<TModel, TController>(WindowParts window, ResultParts parts)
    : Window<TModel, TController>(window), IResultView
    where TModel : ResultModel, new()
    where TController : class, IResultController, new()
{
    public override bool IsPopup => true;

    protected abstract char TrophySign { get; }

    public void Setup(RewardItem? reward, int trophy)
    {
        parts.RewardLabel.Text = CalculateHelper.FormatNumber(reward?.Count ?? 0);
        parts.TrophyLabel.Text = $"{TrophySign}{trophy}";
    }

    protected override void OnStart()
    {
        base.OnStart();
        parts.ClaimButton.Clicked += _controller.Claim;
    }
}
