/*
 * Plays a sound through the mixer, looped and unlooped, and judges it by the samples that come
 * out. IsHeard both moves the mix on and reports on it, so the order and number of its calls are
 * part of the test.
 */
namespace Musterfield.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    private readonly float[] _buffer = new float[4096];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_is_heard_until_it_ends_or_if_it_loops_until_it_is_stopped(bool isLooped)
    {
        Host.Files["sounds/confirm.json"] = new ContentFolder(AppContext.BaseDirectory).Read("sounds/confirm.json")!;
        Runtime.Mixer.HasOutput = true;
        var source = new AudioSource { Clip = Runtime.Content.GetSound("confirm"), IsLooped = isLooped };
        Spawn(source);

        source.Play();
        Assert.True(SpinWait.SpinUntil(() => IsHeard(buffers: 1), TimeSpan.FromSeconds(30)));
        // The answer is dropped: these 50 buffers let an unlooped sound run out before the next
        // line asks.
        IsHeard(buffers: 50);
        Assert.Equal(isLooped, IsHeard(buffers: 50));

        source.Stop();
        IsHeard(buffers: 1);
        Assert.False(IsHeard(buffers: 50));
    }

    /// <summary>
    /// Count, unlike Any, does not stop at the first heard buffer, so a call mixes exactly the
    /// number asked for.
    /// </summary>
    private bool IsHeard(int buffers) => Enumerable.Range(0, buffers).Count(_ =>
    {
        Runtime.Mixer.Mix(_buffer);
        return _buffer.Any(sample => sample != 0);
    }) > 0;
}
