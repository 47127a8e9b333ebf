/*
 * Covers weighted choice, ranges, enumeration steps and sequence helpers, each by its results
 * alone. Random results are checked over many draws, with bounds or sets wide enough to hold for
 * ordinary runs. The item record at the end carries nothing but its weight.
 */
using Core;
using Core.Probability;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class ChoiceTests
{
    [Fact]
    public void Items_are_drawn_in_proportion_to_their_weights()
    {
        using var bench = new Workbench();
        Item[] items = [new(1), new(0), new(3)];

        var drawn = Enumerable.Range(0, 4000).Select(_ => ProbabilitySelector.SelectByWeight(items)).ToList();

        // The weights add up to 4, so a weight of 1 should get about 1000 of the 4000 draws.
        // Records compare by value, so the weights must differ for this count to work.
        Assert.InRange(drawn.Count(item => item == items[0]), 900, 1100);
        Assert.DoesNotContain(items[1], drawn);
        Assert.Throws<ArgumentException>(() => ProbabilitySelector.SelectByWeight<Item>([]));
    }

    [Fact]
    public void A_range_includes_both_of_its_ends()
    {
        using var bench = new Workbench();
        var range = new Range<int>(2, 5);

        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 200).Select(_ => range.RandomValue).Distinct().Order());
        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 10).Where(range.IsInRange));
        Assert.InRange(new Range<float>(1.25f, 1.5f).RandomValue, 1.25f, 1.5f);
        // A range of doubles can be built, but drawing from it is not supported.
        Assert.Throws<NotSupportedException>(() => new Range<double>(1, 2).RandomValue);
    }

    [Theory]
    [InlineData(SoundType.TowerAppear, SoundType.SoundOn)]
    [InlineData(SoundType.Ambient, SoundType.UnitsMerge)]
    public void Stepping_through_an_enumeration_skips_gaps_and_wraps(SoundType before, SoundType after) =>
        Assert.Equal((after, before), (before.Next(), after.Prev()));

    [Fact]
    public void The_earliest_element_wins_a_tie_and_nulls_do_not_compete()
    {
        // horse and zebra tie at five letters, ox and ai at two. The selectors read Length without
        // a null check, so nulls must be dropped before they are called.
        string?[] words = [null, "ant", "horse", "zebra", "ox", "ai"];

        Assert.Equal("horse", SequenceExtensions.Max(words, word => word!.Length));
        Assert.Equal("ox", SequenceExtensions.Min(words, word => word!.Length));
        // The slice holds just the null, which leaves no competitor and gives null.
        Assert.Null(SequenceExtensions.Max(words[..1], word => word!.Length));
    }

    /// <summary>
    /// Each value is kept as often as the side with fewer has it, in the order of the first text:
    /// 2122 and 221 share two 2s and one 1, giving 212.
    /// </summary>
    [Theory]
    [InlineData("1123", "122", "12")]
    [InlineData("2122", "221", "212")]
    [InlineData("12", "", "")]
    public void An_intersection_keeps_as_many_duplicates_as_both_sides_have(string first, string second, string both) =>
        Assert.Equal(both, string.Concat(first.DuplicateIntersect(second)));

    private sealed record Item(float Probability) : IProbabilityItem;
}
