using Core.Camera.Controllers;

namespace Core.Services;

/// <summary>The battle's camera, for whatever outlives a battle.</summary>
public interface ICameraService
{
    /// <summary>Null until the first battle's camera has woken.</summary>
    SceneCamera? Camera { get; }

    void Register(CameraController cameraController);

    void ChangeState(int state);

    Vector3 ToWorldPosition(Vector2 screenPosition) =>
        Camera?.ScreenToWorld(screenPosition) ?? throw new InvalidOperationException("No camera is registered.");
}
