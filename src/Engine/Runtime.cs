namespace Musterfield.Engine;

/// <summary>One running game: its clocks, scenes and services, stepped a frame at a time by a host.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly FrameLoop _loop;

    /// <summary>Starts an empty game and makes it this thread's <see cref="Current"/> until it is disposed.</summary>
    public Runtime(Host host, int seed)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A game is already running on this thread.");
        }

        Host = host;
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        Preferences = new Preferences(host.Store, Log, Clock);
        Content = new Catalogue(host.Content);
        Scheduler = new Scheduler(Clock, Log);
        Scenes = new SceneManager();
        Physics = new PhysicsWorld(Log);
        Graphics = new Graphics(host.Rasteriser);
        Input = new Input(Graphics, Log);
        _loop = new FrameLoop(this);
        _current = this;
    }

    /// <summary>The game running on this thread: the only way from static code to mutable state.</summary>
    public static Runtime Current =>
        _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }

    public ILog Log => Host.Log;

    public Clock Clock { get; } = new();

    /// <summary>The stream that the rules draw from.</summary>
    public RandomSource Random { get; }

    /// <summary>The stream for what is only looked at, so that a new effect never changes an outcome.</summary>
    public RandomSource CosmeticRandom { get; }

    public Preferences Preferences { get; }

    public Catalogue Content { get; }

    public SceneManager Scenes { get; }

    public PhysicsWorld Physics { get; }

    public Graphics Graphics { get; }

    public Input Input { get; }

    public Mixer Mixer { get; } = new();

    public DisplaySettings Display { get; } = new();

    /// <summary>Why the game cannot go on, once <see cref="Abort"/> has been called.</summary>
    public Exception? Failure { get; private set; }

    internal Scheduler Scheduler { get; }

    internal Notifications Notifications { get; } = new();

    /// <summary>Runs one frame that lasted <paramref name="frameTime"/> seconds on the host's clock.</summary>
    public void Step(float frameTime) => _loop.Run(frameTime);

    /// <summary>Logs a failure that play cannot continue from; the host reports it and ends the game.</summary>
    public void Abort(Exception failure)
    {
        Log.Error(failure);
        Failure ??= failure;
    }

    /// <summary>Tears every scene down, which runs the dispose hooks, and saves.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Scenes.UnloadAll();
            Preferences.Flush();
        }
        finally
        {
            _current = null;
        }
    }
}
