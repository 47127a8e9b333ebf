using Core.Data;

namespace Core.UI;

/// <summary>Keeps a row of counters in step with the wallet.</summary>
public sealed class UIInfoBar(params UIInfoItem[] infoItems) : UIComponent
{
    private IUser _user = null!;

    public void Construct(IUser user) => _user = user;

    public void Refresh()
    {
        foreach (var item in infoItems)
        {
            item.Refresh();
        }
    }

    public void IUser_CurrencyChanged(CurrencyType currencyType, int count) => Refresh();

    protected override void OnEnable()
    {
        _user.CurrencyChanged += IUser_CurrencyChanged;

        // Rewards are paid while the bar's screen is hidden.
        Refresh();
    }

    protected override void OnDisable() => _user.CurrencyChanged -= IUser_CurrencyChanged;
}
