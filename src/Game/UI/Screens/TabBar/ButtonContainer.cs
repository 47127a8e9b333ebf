using Core.Data;
using Project.Fighting.Units.Types;

namespace Core.UI;

/// <summary>The tab bar, which shows while the main or the upgrade screen is open.</summary>
/// <param name="buttons">The tabs.</param>
/// <param name="container">What is shown and hidden: a child, since the bar itself must keep listening.</param>
public sealed class ButtonContainer(IReadOnlyList<TabButton> buttons, SceneObject container) : UIComponent
{
    private readonly ReactiveSubscribersContainer _subscribers = new();
    private IUser _user = null!;
    private UISystem _uiSystem = null!;

    public void Construct(IUser user, UISystem uiSystem)
    {
        _user = user;
        _uiSystem = uiSystem;
    }

    public void OnControllerChanged(IController? controller)
    {
        var isVisible = _uiSystem.IsInStack<MainController>() || _uiSystem.IsInStack<UpgradeController>();
        container.SetActive(isVisible);
        if (isVisible)
        {
            RefreshButtons();
        }
    }

    protected override void OnEnable()
    {
        _subscribers.Subscribe(_uiSystem.CurrentController, OnControllerChanged);
        _user.Upgraded += IUser_Upgraded;
    }

    protected override void OnDisable()
    {
        _subscribers.Dispose();
        _user.Upgraded -= IUser_Upgraded;
    }

    private void IUser_Upgraded(UnitType unitType) => RefreshButtons();

    private void RefreshButtons()
    {
        foreach (var button in buttons)
        {
            button.Refresh();
        }
    }
}
