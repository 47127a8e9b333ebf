using Core.Data;

namespace Core.UI;

/// <summary>The result that the last battle left in the shared data.</summary>
public abstract class ResultModel : Model
{
    private IUser _user = null!;

    public RewardItem? Reward => GetSharedData<RewardItem?>(UIKeys.ResultRewardKey, null);

    public int Trophy => GetSharedData(UIKeys.TrophyKey, 0);

    public void Construct(IUser user) => _user = user;

    public void ClaimReward(RewardItem reward) => _user.ClaimReward(reward);
}
