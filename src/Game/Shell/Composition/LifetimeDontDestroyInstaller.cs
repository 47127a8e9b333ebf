/*
 * Marks its scene object to be kept across scene loads, after the base scope has handled waking.
 */
namespace Core;

/// <summary>A scope that survives scene loads.</summary>
public abstract class LifetimeDontDestroyInstaller(
    SceneScope? parent, IReadOnlyList<SceneObject> injected, bool buildsOnWake = true)
    : SceneScope(parent, injected, buildsOnWake)
{
    protected override void OnWake()
    {
        base.OnWake();
        SceneObject.KeepAcrossLoads();
    }
}
