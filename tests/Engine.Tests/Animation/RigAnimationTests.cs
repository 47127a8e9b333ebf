/*
 * Checks that a rig's clip events fire the right number of times, whatever the frame length,
 * looping or handlers do. The constructor registers a small rig, records its events in Trace and
 * spawns it; each test then plays a clip, steps frames and compares the trace.
 */
namespace Musterfield.Engine.Tests.Animation;

public sealed class RigAnimationTests : EngineTest
{
    private readonly RigAnimation _figure;

    public RigAnimationTests()
    {
        // "end" lies exactly on the clip's duration, so an event at the last instant is covered
        // too.
        Host.Files["rigs/knight.json"] = """
            {
              "scale": 1, "origin": [0, 0], "skins": { "blue": "#3d8bff" },
              "bones": [{ "name": "body", "pivot": [0, 0], "sprite": "dot" }],
              "clips": {
                "idle": { "duration": 1, "tracks": {} },
                "attack": {
                  "duration": 0.08, "tracks": {},
                  "events": [{ "time": 0.04, "name": "hit" }, { "time": 0.08, "name": "end" }]
                }
              }
            }
            """;
        _figure = new RigAnimation("knight/blue");
        _figure.EventRaised += Trace.Add;
        Spawn(_figure);
    }

    /// <summary>
    /// The frames fall short of the events, land on them, or pass both at once.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.04f)]
    [InlineData(0.1f)]
    public void Each_event_fires_once_however_long_the_frames_are(float frameTime)
    {
        _figure.Play("attack", isLooped: false);

        Step(20, frameTime);

        AssertTrace("hit", "end");
    }

    [Fact]
    public void A_loop_fires_its_events_on_every_pass()
    {
        _figure.Play("attack", isLooped: true);
        _figure.TimeScale = 2.1f;

        // One frame advances 0.1 * 2.1 = 0.21 seconds: two passes of 0.08 and 0.05 of a third,
        // which is past "hit" but short of "end".
        Step(frameTime: 0.1f);

        AssertTrace("hit", "end", "hit", "end", "hit");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_event_follows_a_handler_that_changes_the_clip_or_frees_the_object(bool frees)
    {
        // Trace was subscribed first, so "hit" is recorded before this handler acts. The 0.1 frame
        // also covers "end", which must then be dropped.
        _figure.EventRaised += frees ? _ => _figure.SceneObject.SetActive(false) : _ => _figure.Play("idle", true);
        _figure.Play("attack", isLooped: false);

        Step(3, frameTime: 0.1f);

        AssertTrace("hit");
    }
}
