/*
 * Fits the shared result popup to a victory by giving '+' as the trophy sign.
 */
namespace Core.UI;

/// <summary>The victory popup.</summary>
public sealed class WinPopup(WindowParts window, ResultParts parts)
    : ResultPopup<WinModel, WinController>(window, parts)
{
    protected override char TrophySign => '+';
}
