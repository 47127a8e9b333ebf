/*
 * Sets up a separate window manager with two full windows and two popups that have no content, so
 * that tests can follow the order of hooks without the real screens. The constructor builds the
 * screens on one canvas, and a scope supplies their controllers with the manager and a shared
 * list. Controllers write to that list, and tests read it live through Hooks or take it with
 * Settle. Disposing this object disposes the booted game beneath it.
 */
using Core;
using Core.UI;
using Core.Wrappers.Animations;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.UI.Windows;

/// <summary>A window manager of its own over bare screens that note every hook they get.</summary>
internal sealed class ProbeScreens : IDisposable
{
    /// <summary>
    /// Long enough for a few frames to fall inside a transition, and short enough for a chain of
    /// several to end within the two seconds of Settle.
    /// </summary>
    private const float AnimationSeconds = 0.2f;

    /// <summary>
    /// Property initialisers run before this body, so Game and Hooks already exist here. The scope
    /// joins the scenes ahead of the canvas whose objects it serves.
    /// </summary>
    public ProbeScreens()
    {
        var canvas = Canvas.Create("Probes", sortingOrder: 100).SceneObject;
        Add(canvas, parts => new Home(parts));
        Add(canvas, parts => new Shop(parts));
        Add(canvas, parts => new Dialog(parts));
        Add(canvas, parts => new Alert(parts));
        Windows = canvas.Add(new UISystem(canvas, SceneCamera.ForInterface()));
        var scope = new SceneObject("Probe scope");
        scope.Add(new Scope(Game.Find<ProjectContextInstaller>(), canvas, Windows, Hooks));
        Game.Runtime.Scenes.Add(scope);
        Game.Runtime.Scenes.Add(canvas);
    }

    public GameDriver Game { get; } = GameDriver.Boot(store: Saves.Returning());

    public UISystem Windows { get; }

    /// <summary>
    /// One list for all the controllers, which is what makes the order of hooks between different
    /// screens comparable.
    /// </summary>
    public List<string> Hooks { get; } = [];

    /// <summary>The names of the screens that can be seen, back to front.</summary>
    public string[] Visible => [.. Game.Runtime.Scenes.FindAll<View>().Select(view => view.GetType().Name)];

    /// <summary>Lets every transition end, and hands over the hooks since the last call.</summary>
    public string[] Settle()
    {
        Game.StepSeconds(2);
        // Copies before clearing, because Hooks is the live list that the controllers keep writing
        // to.
        string[] hooks = [.. Hooks];
        Hooks.Clear();
        return hooks;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The clip does nothing but take time, and one wrapper serves as both animations of the
    /// screen.
    /// </summary>
    private static void Add(SceneObject canvas, Func<WindowParts, View> createView)
    {
        var root = canvas.AddChild("Screen");
        root.Add(new CanvasGroup());
        var clip = new AnimationClip("any", AnimationSeconds, _ => { });
        var animation = root.Add(new LegacyAnimationWrapper(root.Add(new ClipAnimation(clip))));
        root.Add(createView(new WindowParts(null, animation, animation)));
    }

    /// <summary>
    /// The subclasses differ in type and popup flag alone. They have to be separate types because
    /// the manager is asked for a screen by type.
    /// </summary>
    internal abstract class View(WindowParts parts, bool isPopup) : Window<EmptyModel, NotingController>(parts)
    {
        public override bool IsPopup => isPopup;
    }

    internal sealed class Home(WindowParts parts) : View(parts, isPopup: false);

    internal sealed class Shop(WindowParts parts) : View(parts, isPopup: false);

    internal sealed class Dialog(WindowParts parts) : View(parts, isPopup: true);

    internal sealed class Alert(WindowParts parts) : View(parts, isPopup: true);

    internal sealed class EmptyModel : Model;

    internal sealed class NotingController : Controller<EmptyModel, View>
    {
        /// <summary>
        /// Stays null until Construct receives the list from the scope, so no hook may fire before
        /// that.
        /// </summary>
        private List<string> _hooks = null!;

        public EmptyModel Model => _model;

        public bool FailsToShow { get; set; }

        public void Construct(List<string> hooks) => _hooks = hooks;

        protected override void OnShowing() => Note("showing");

        protected override void OnShown() => Note("shown");

        protected override void OnHiding() => Note("hiding");

        protected override void OnHide() => Note("hidden");

        protected override void OnFocusLost() => Note("unfocused");

        protected override void OnFocusRestored() => Note("refocused");

        /// <summary>
        /// Throws on demand, letting a test see how the manager gets over a screen that breaks
        /// while it is being shown.
        /// </summary>
        protected override void UpdateView()
        {
            if (FailsToShow)
            {
                throw new InvalidOperationException("Broken screen");
            }
        }

        /// <summary>
        /// Writes the screen's runtime type and the hook with one space between, such as "Dialog
        /// shown". Tests split at that space, so both parts must remain single words.
        /// </summary>
        private void Note(string hook) => _hooks.Add($"{_view.GetType().Name} {hook}");
    }

    /// <summary>
    /// Hangs below the game's project scope, so the probes can also resolve what the game registers
    /// there.
    /// </summary>
    private sealed class Scope(SceneScope parent, SceneObject canvas, UISystem windows, List<string> hooks)
        : SceneScope(parent, [canvas])
    {
        protected override void Configure(ScopeBuilder builder)
        {
            builder.RegisterInstance(windows);
            builder.RegisterInstance(hooks);
        }
    }
}
