/*
 * Passes camera moves to the last controller registered. Until there is one, Camera is null and
 * ChangeState does nothing.
 */
using Core.Camera.Controllers;

namespace Core.Services;

/// <summary>Follows the camera that registered last.</summary>
public sealed class CameraService : ICameraService
{
    private CameraController? _cameraController;

    public SceneCamera? Camera => _cameraController?.Camera;

    public void Register(CameraController cameraController) => _cameraController = cameraController;

    public void ChangeState(int state) => _cameraController?.ChangeState(state);
}
