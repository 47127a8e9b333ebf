/*
 * Turns a screen point into a world point at Z = 0, asks the physics for the colliders there and
 * returns the wanted component of the one with the highest sorting order.
 */
using Core.Services;

namespace Project.Services.PlaceService;

/// <summary>Picks through the battle's camera; of overlapping objects, the one drawn on top.</summary>
public sealed class RaycastService : IRaycastService
{
    /// <summary>
    /// The size of the shared buffer, so at most this many colliders are compared.
    /// </summary>
    public const int MaxCardIntersectionCount = 2;

    private readonly Collider?[] _colliders = new Collider?[MaxCardIntersectionCount];
    private ICameraService _cameraService = null!;

    public void Construct(ICameraService cameraService) => _cameraService = cameraService;

    public Vector3 ToWorldPosition(Vector2 screenPosition) =>
        _cameraService.ToWorldPosition(screenPosition) with { Z = 0 };

    public T? TryDetect<T>(Vector2 screenPosition, LayerMask layerMask)
        where T : class
    {
        var point = ToWorldPosition(screenPosition).AsVector2();
        var count = Runtime.Current.Physics.OverlapPoint(point, _colliders, layerMask);
        // Take leaves out entries of earlier queries that still lie in the buffer. With no hit
        // MaxBy gives null, and a collider without a sprite ranks last.
        return _colliders.Take(count).MaxBy(SortingOrder)?.GetComponent<T>();
    }

    private static int SortingOrder(Collider? collider) =>
        collider?.GetComponent<SpriteRenderer>()?.SortingOrder ?? int.MinValue;
}
