/*
 * Supplies the minus sign that the shared result popup puts before the trophy count, so 5 reads
 * "-5".
 */
namespace Core.UI;

/// <summary>The defeat popup.</summary>
public sealed class FailPopup(WindowParts window, ResultParts parts)
    : ResultPopup<FailModel, FailController>(window, parts)
{
    protected override char TrophySign => '-';
}
