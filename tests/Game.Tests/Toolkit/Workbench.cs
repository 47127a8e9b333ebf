using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.Toolkit;

/// <summary>The bare engine, for trying one piece of the toolkit without the game around it.</summary>
internal sealed class Workbench : HeadlessGame
{
    /// <summary>Puts the component into the scene on an object of its own.</summary>
    public T Place<T>(T component)
        where T : Component
    {
        Runtime.Scenes.Add(new SceneObject(typeof(T).Name).Add(component).SceneObject);
        return component;
    }

    public IResolver BuildScope(Action<ScopeBuilder> configure) => Place(new Scope(configure)).Resolver;

    /// <summary>Runs for so many real seconds with the game paused.</summary>
    public void PauseFor(float seconds)
    {
        Runtime.Clock.TimeScale = 0;
        StepSeconds(seconds);
        Runtime.Clock.TimeScale = 1;
    }

    private sealed class Scope(Action<ScopeBuilder> configure) : SceneScope(null, [])
    {
        protected override void Configure(ScopeBuilder builder) => configure(builder);
    }
}
