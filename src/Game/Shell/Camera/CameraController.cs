using Core.Services;
using Core.UI;

namespace Core.Camera.Controllers;

/// <summary>A scene's camera: it puts the screens over its picture and makes itself known to the game.</summary>
public abstract class CameraController(SceneCamera camera, Animator animator) : Component
{
    private ICameraService _cameraService = null!;
    private UISystem _uiSystem = null!;
    private int _currentState;

    public SceneCamera Camera => camera;

    public void Construct(ICameraService cameraService, UISystem uiSystem)
    {
        _cameraService = cameraService;
        _uiSystem = uiSystem;
    }

    /// <param name="state">The id of the animator's trigger for the camera move.</param>
    public void ChangeState(int state)
    {
        if (state == _currentState)
        {
            return;
        }

        animator.ResetTrigger(_currentState);
        animator.SetTrigger(state);
        _currentState = state;
    }

    protected override void OnWake()
    {
        Camera.OverlayStack.Add(_uiSystem.Camera);
        _cameraService.Register(this);
    }
}
