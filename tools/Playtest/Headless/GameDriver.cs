using Core;
using Core.Bootstrap;
using Core.UI;
using Musterfield.Scenes;
using Musterfield.Scenes.Checks;

namespace Musterfield.Playtest.Headless;

/// <summary>The whole game, launched without a window, with the means to look at it as a player would.</summary>
public sealed class GameDriver : HeadlessGame
{
    private BattleTable? _battle;
    private IResolver? _interfaceScope;
    private UISystem? _windows;

    /// <summary>Launches the game and leaves it on its first frame.</summary>
    public GameDriver(
        int seed = 1,
        MemoryStore? store = null,
        IContentFiles? content = null,
        IRasteriser? rasteriser = null,
        bool isDeveloper = false)
        : base(seed, store, content, rasteriser)
    {
        MusterfieldGame.Launch(Runtime, isDeveloper);
        if (content is EditedContent { IsChecked: false })
        {
            Runtime.Content.Initializing -= ContentCheck.Enforce;
        }
    }

    /// <summary>The battle that is loaded; null in the menu.</summary>
    public BattleTable? Battle
    {
        get
        {
            if (_battle?.IsLoaded != true)
            {
                _battle = TopComponent<GameplayInstaller>() is { } scope ? new BattleTable(this, scope) : null;
            }

            return _battle;
        }
    }

    /// <summary>The controller of the screen in front.</summary>
    public IController? Front => (_windows ??= Resolve<UISystem>()).CurrentController.Value;

    /// <summary>Runs the game until the splash has gone: into a battle on a new save, else into the menu.</summary>
    public static GameDriver Boot(int seed = 1, MemoryStore? store = null, IContentFiles? content = null) =>
        new GameDriver(seed, store, content).PassSplash();

    public GameDriver PassSplash()
    {
        Step(2);
        StepUntil(() => TopComponent<Bootstrapper>() is null);
        return this;
    }

    /// <summary>A service of the innermost scope: the battle's if one is loaded.</summary>
    public T Resolve<T>() =>
        (Battle?.Scope ?? (_interfaceScope ??= TopComponent<UICommonSceneInstaller>()!.Resolver)).Resolve<T>();

    /// <summary>The one component of its type in the world, active or not.</summary>
    public T Find<T>() => Runtime.Scenes.FindAll<T>(includeInactive: true).Single();

    /// <summary>Whether a press in the middle of the button would reach it.</summary>
    public bool CanReach(Button button) =>
        button.IsRunning && Runtime.Input.Pointer.TargetAt(button.RectTransform.ScreenRect.Center) == button;

    /// <summary>The button on the object of that name within a view or a widget.</summary>
    public Button ButtonOf<TOwner>(string name)
        where TOwner : Component => Find<TOwner>().SceneObject
        .GetComponentsInChildren<Button>(includeInactive: true)
        .Single(button => button.SceneObject.Name == name);

    /// <summary>Waits until the button has come to rest and nothing is in its way, and taps it.</summary>
    public void Press(Button button)
    {
        var last = default(Rect);
        StepUntil(() =>
        {
            (var before, last) = (last, button.RectTransform.ScreenRect);
            return CanReach(button) && Vector2.Distance(before.Center, last.Center) < 2;
        });

        // A button that has only just been shown is bound at the start of the next frame.
        Step();
        Tap(button);
    }

    public void WaitFor<TController>()
        where TController : IController => StepUntil(() => Front is TController);

    private T? TopComponent<T>()
        where T : class
    {
        for (var i = 0; i < Runtime.Scenes.Roots.Count; i++)
        {
            if (Runtime.Scenes.Roots[i].GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
