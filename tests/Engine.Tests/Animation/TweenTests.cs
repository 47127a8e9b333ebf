/*
 * Steps tweens by fixed frames and checks the value they last applied, through delay, completion,
 * reversal, killing and rewinding.
 */
namespace Musterfield.Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    private float _value = -1;

    [Fact]
    public void A_tween_waits_out_its_delay_completes_once_and_plays_back_from_where_it_stands()
    {
        var tween = new Tween(0.2f, ratio => _value = ratio) { Delay = 0.1f };
        tween.Completed += () => Trace.Add("completed");
        tween.Play();

        // Of the 0.2 seconds, 0.1 goes to the delay, leaving half of the tween's length.
        Step(2, 0.1f);
        Assert.Equal(0.5f, _value, 3);
        Step(5, 0.1f);
        Assert.Equal((1f, false), (_value, tween.IsPlaying));

        tween.PlayBackwards();
        Step(1, 0.1f);
        Assert.Equal(0.5f, _value, 3);

        tween.Kill();
        tween.Play();
        // A killed tween ignores Play, so the value stays at 0.5.
        Step(5, 0.1f);
        Assert.Equal(0.5f, _value, 3);
        AssertTrace("completed");
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_rewinds_to_the_first()
    {
        var pulse = Tween.Sequence(new(0.1f, ratio => _value = 1 + ratio), new(0.2f, ratio => _value = 2 - ratio));
        pulse.Play();

        // The first step uses up 0.1 seconds, and the second is halfway: 2 - 0.5 = 1.5.
        Step(2, 0.1f);
        Assert.Equal(1.5f, _value, 3);

        // Rewind applies the first step's start at once, with no frame in between.
        pulse.Rewind();
        Assert.Equal(1, _value);
    }
}
