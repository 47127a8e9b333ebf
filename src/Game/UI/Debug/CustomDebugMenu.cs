using Core.Data;
using Core.UI;

namespace Core.Debug;

/// <summary>The cheats. Each public operation without parameters becomes a button of the debug panel.</summary>
public sealed class CustomDebugMenu
{
    private const int CheatCoins = 10000;

    private LevelFlowController _levelFlowController = null!;
    private IProgressData _progressData = null!;
    private IUser _user = null!;
    private UISystem _uiSystem = null!;

    public void Construct(
        LevelFlowController levelFlowController, IProgressData progressData, IUser user, UISystem uiSystem)
    {
        _levelFlowController = levelFlowController;
        _progressData = progressData;
        _user = user;
        _uiSystem = uiSystem;
    }

    public void CompleteLevel() => _levelFlowController.Complete();

    // A battle window that is already open would go on showing the lives of the battle that has gone.
    public void ReloadLevel() => _levelFlowController.Load(_uiSystem.ReopenWindow<GameWindow>).Forget();

    public void PrevLevel()
    {
        _progressData.SelectLocation(Math.Max(_progressData.SelectedLocation - 1, 0));
        ReloadLevel();
    }

    public void ClearPreferences()
    {
        Runtime.Current.Preferences.DeleteAll();
        ReloadLevel();
    }

    public void AddCoins() => _user.ClaimReward(new RewardItem(RewardType.Money, CheatCoins));
}
