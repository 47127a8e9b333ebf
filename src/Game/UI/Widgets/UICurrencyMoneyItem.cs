/*
 * Supplies the shared counter widget with the user's money, read anew on each access.
 */
using Core.Data;

namespace Core.UI;

/// <summary>The money counter.</summary>
public sealed class UICurrencyMoneyItem(Label label, Button? button = null) : UIInfoItem(label, button)
{
    protected override int Count => _user.GetCurrencyProperty(CurrencyType.Money).Value;
}
