/*
 * Runs a flash through a composer and records the rounded value each time the property block is
 * applied. The constructor adds one effect going from 10 to 20; the tests then compare the whole
 * series.
 */
using Core.Highlighting;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class HighlightTests
{
    private const int Phase = 1;

    private static readonly HighlightEffectConfig Flash = new() { InDuration = 0.05f, OutDuration = 0.05f };

    private readonly List<int> _shown = [];
    private readonly HighlightComposer _composer;
    private bool _isOver;

    public HighlightTests()
    {
        _composer = new(new PropertyBlock(), block => _shown.Add((int)MathF.Round(block.GetFloat(Phase))));
        _composer.AddEffect(new FloatHighlightEffect(Phase, 10, 20));
    }

    [Fact]
    public void A_flash_rises_and_falls_without_passing_its_ends()
    {
        using var bench = new Workbench();

        Flash.Highlight(_composer, () => _isOver = true);
        bench.StepSeconds(1);

        // A step of 0.02 is 0.4 of each half, giving 14 and 18; the overshoot to 1.2 is held at
        // 20, and likewise at 10.
        Assert.Equal([14, 18, 20, 16, 12, 10], _shown);
        Assert.True(_isOver);
    }

    [Fact]
    public void A_cancelled_flash_stays_as_it_is_until_its_owner_resets_it()
    {
        using var bench = new Workbench();
        using var source = new CancellationTokenSource();
        Flash.Highlight(_composer, () => _isOver = true, source.Token);
        bench.StepUntil(() => _shown.Count == 4);

        source.Cancel();
        bench.StepSeconds(1);
        _composer.ResetAllEffects();

        // Cancelling stops at 16, and the reset adds the closing 10.
        Assert.Equal([14, 18, 20, 16, 10], _shown);
        Assert.False(_isOver);
    }
}
