/*
 * Gives each test its own runtime, with TestHost standing behind it as log, content, store and
 * rasteriser. Tests spawn objects, advance time by hand with Step, and compare the notes collected
 * in Trace.
 */
namespace Musterfield.Engine.Tests;

/// <summary>A running engine on a host made of memory. An error left in the log fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1 / 60f;

    protected EngineTest() => Runtime = new Runtime(
        new Host(Host, Host, Host, Host, new LocalPublisherSdk(_ => { }), null!, null!), seed: 1);

    protected TestHost Host { get; } = new();

    protected Runtime Runtime { get; }

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    /// <summary>
    /// The runtime goes first, so that an error logged while it shuts down also fails the test.
    /// </summary>
    public void Dispose()
    {
        Runtime.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(frameTime);
        }
    }

    protected SceneObject Spawn(params Component[] components) => SpawnAt(0, 0, components);

    protected SceneObject SpawnAt(float x, float y, params Component[] components)
    {
        var spawned = new SceneObject("Test");
        spawned.Transform.Position = new Vector3(x, y, 0);
        // Components are added before the object enters the scene, so they are all present when
        // the first one wakes.
        Array.ForEach(components, component => spawned.Add(component));
        Runtime.Scenes.Add(spawned);
        return spawned;
    }

    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        // Cleared so that the next assertion covers only what happened since this one.
        Trace.Clear();
    }

    protected void AssertLogged(string text)
    {
        // Demands exactly one entry, then removes it, as Dispose would otherwise fail the test for
        // it.
        Assert.Contains(text, Assert.Single(Host.Errors));
        Host.Errors.Clear();
    }
}
