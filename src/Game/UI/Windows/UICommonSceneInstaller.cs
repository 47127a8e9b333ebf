using Core.Debug;
using Core.Services;

namespace Core.UI;

/// <summary>The scope of the interface scene, which every battle's scope lies inside.</summary>
/// <param name="parent">The project's scope.</param>
/// <param name="injected">What needs injecting beside the views and the touch surface.</param>
/// <param name="uiSystem">The window manager.</param>
/// <param name="joystickController">The touch surface.</param>
/// <param name="uiFlyCurrency">The coin-fly effect.</param>
/// <param name="debugPanel">Given only to developers; the cheat menu comes with it.</param>
public sealed class UICommonSceneInstaller(
    SceneScope parent,
    IReadOnlyList<SceneObject> injected,
    UISystem uiSystem,
    JoystickController joystickController,
    UIFlyCurrency uiFlyCurrency,
    DebugPanel? debugPanel = null) : LifetimeDontDestroyInstaller(parent, injected)
{
    public void Construct(LevelFlowController levelFlowController) => levelFlowController.InjectUISystem(uiSystem);

    public void RegisterUI()
    {
        var views = uiSystem.SceneObject.GetComponentsInChildren<IView>(includeInactive: true);
        Resolver.InjectInHierarchy([.. views.Select(view => view.Transform.SceneObject)]);
    }

    public void RegisterInputService(ScopeBuilder builder)
    {
        var inputService = new MobileInputService(joystickController);
        builder.RegisterInstance(inputService).As<IInputService>();
        inputService.Init();
    }

    protected override void OnWake()
    {
        base.OnWake();
        RegisterUI();
        Resolver.InjectHierarchy(joystickController.SceneObject);
    }

    protected override void Configure(ScopeBuilder builder)
    {
        builder.RegisterComponent(uiSystem);
        builder.RegisterComponent(uiFlyCurrency);
        RegisterInputService(builder);
        if (debugPanel is not null)
        {
            builder.RegisterComponent(debugPanel);
            builder.Register<CustomDebugMenu>();
            builder.Register<DebugMenu>().AsInterfaces();
        }
    }
}
