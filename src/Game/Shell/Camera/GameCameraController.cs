using Core.Camera.Controllers;

namespace Project.Camera;

/// <summary>The camera of the battle scenes.</summary>
public sealed class GameCameraController(SceneCamera camera, Animator animator) : CameraController(camera, animator);
