using System.Globalization;

namespace Core.UI;

/// <summary>A row that shows one of a unit's stats now and after the upgrade.</summary>
public sealed class UIUpgradeElement(Label fromLabel, Label toLabel) : UIComponent
{
    public void Setup(float from, float to)
    {
        fromLabel.Text = from.ToString(CultureInfo.CurrentCulture);
        toLabel.Text = to.ToString(CultureInfo.CurrentCulture);
    }
}
