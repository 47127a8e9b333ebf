namespace Core;

/// <summary>Injects a scope into objects that were built without it.</summary>
public static class ContainerExtension
{
    public static void InjectInHierarchy(this IResolver container, SceneObject[] sceneObjects) =>
        Array.ForEach(sceneObjects, container.InjectHierarchy);

    /// <summary>Injects the object of every <typeparamref name="T"/> under the parent, inactive ones too.</summary>
    public static void InjectInHierarchy<T>(this IResolver container, Transform parent)
        where T : Component
    {
        var components = parent.SceneObject.GetComponentsInChildren<T>(includeInactive: true);
        container.InjectInHierarchy([.. components.Select(component => component.SceneObject)]);
    }
}
