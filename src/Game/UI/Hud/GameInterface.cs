/*
 * Keeps two pools of HUD elements, filled on wake, and shows damage numbers and health bars by
 * waking the first inactive element of the right pool. Elements call back into GetViewportPosition
 * to find their place on the canvas. Late updates move the health bars, while a damage number is
 * placed once, when it is shown. Construct has to run before OnWake, which already uses the
 * registry.
 */
using Core.Services;
using Core.UI;
using Project.Fighting.Units;

namespace Core.GamePlay.UI;

/// <summary>A battle's damage numbers and health bars, from fixed pools that drop a request when spent.</summary>
public sealed class GameInterface(
    Canvas canvas, DamageElement damageElementTemplate, HealthElement healthElementTemplate, Canvas interactableCanvas)
    : Component, ILateUpdate
{
    public const int MaxDamageElements = 30;
    public const int MaxHealthElements = 3;

    private IRuntimeRegistry _runtimeRegistry = null!;
    private ICameraService _cameraService = null!;
    private UISystem _uiSystem = null!;
    private DamageElement[] _damageElements = [];
    private HealthElement[] _healthElements = [];

    public void Construct(IRuntimeRegistry runtimeRegistry, ICameraService cameraService, UISystem uiSystem)
    {
        _runtimeRegistry = runtimeRegistry;
        _cameraService = cameraService;
        _uiSystem = uiSystem;
    }

    public void ShowDamage(Vector3 position, int damage) => FirstFree(_damageElements)?.Show(position, damage);

    public void ShowHealthElement(SpawnableUnit unit) => FirstFree(_healthElements)?.Show(unit);

    /// <summary>
    /// Gives fractions of the view rather than pixels, because the elements use the result as their
    /// anchors. It needs the service to have a camera.
    /// </summary>
    public Vector2 GetViewportPosition(Vector3 worldPosition) => _cameraService.Camera!.WorldToViewport(worldPosition);

    public void OnLateUpdate()
    {
        foreach (var element in _healthElements)
        {
            if (element.IsActive)
            {
                element.Refresh();
            }
        }
    }

    public void Initialize<T>(out T[] array, T template, int arraySize, Transform parent)
        where T : WorldToScreenElement
    {
        array = new T[arraySize];
        for (var i = 0; i < arraySize; i++)
        {
            array[i] = template.Instantiate(parent);
            // Hides the new copy, which is what marks it as free for FirstFree.
            array[i].Initialize(this);
        }
    }

    protected override void OnWake()
    {
        _runtimeRegistry.RegisterGameInterface(this);
        Initialize(out _damageElements, damageElementTemplate, MaxDamageElements, canvas.Transform);
        Initialize(out _healthElements, healthElementTemplate, MaxHealthElements, canvas.Transform);
    }

    protected override void OnStart()
    {
        canvas.RenderMode = interactableCanvas.RenderMode = CanvasRenderMode.Camera;
        canvas.Camera = _cameraService.Camera;
        interactableCanvas.Camera = _uiSystem.Camera;
    }

    /// <summary>
    /// Null when the whole pool is showing, and the callers then do nothing: with 30 damage numbers
    /// up, a 31st is dropped.
    /// </summary>
    private static T? FirstFree<T>(T[] pool)
        where T : WorldToScreenElement => Array.Find(pool, static element => !element.IsActive);
}
