/*
 * Describes a payment that is either a fixed count or a range to draw from. The primary
 * constructor, which JSON uses, takes the mode and both kinds of amount; the shorter ones delegate
 * to it with the mode that fits their argument.
 */
using System.Text.Json.Serialization;

namespace Core.Data;

/// <summary>A payment: a fixed amount, or one drawn from a range.</summary>
[method: JsonConstructor]
public sealed class RewardItem(
    RewardType rewardType, bool isInRange = false, int count = 0, Range<int>? countRange = null)
{
    [EnabledIf(nameof(IsInRange), false, HideMode.Invisible)]
    private readonly int _count = count;

    public RewardItem(RewardType rewardType, int count)
        : this(rewardType, false, count)
    {
    }

    public RewardItem(RewardType rewardType, Range<int> countRange)
        : this(rewardType, true, 0, countRange)
    {
    }

    /// <summary>
    /// Copies the stored count and the range instead of reading Count, so copying draws nothing and
    /// a ranged item stays ranged.
    /// </summary>
    public RewardItem(RewardItem rewardItem)
        : this(rewardItem.RewardType, rewardItem.IsInRange, rewardItem._count, rewardItem.CountRange)
    {
    }

    public RewardType RewardType => rewardType;

    public bool IsInRange => isInRange;

    /// <summary>A ranged item draws anew on every read.</summary>
    public int Count => IsInRange && CountRange is { } range ? range.RandomValue : _count;

    [EnabledIf(nameof(IsInRange), true, HideMode.Invisible)]
    public Range<int>? CountRange => countRange;
}
