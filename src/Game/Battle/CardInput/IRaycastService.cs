namespace Project.Services.PlaceService;

/// <summary>Finds what lies under the finger.</summary>
public interface IRaycastService
{
    Vector3 ToWorldPosition(Vector2 screenPosition);

    /// <summary>The component of the topmost object under the point, if that object has one.</summary>
    T? TryDetect<T>(Vector2 screenPosition, LayerMask layerMask)
        where T : class;
}
