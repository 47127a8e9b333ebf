namespace Core;

/// <summary>Tells what a camera has in view.</summary>
public static class CameraExtensions
{
    public static bool IsRendererVisible(this SceneCamera camera, Renderer? testVisibleRenderer) =>
        testVisibleRenderer is not null && camera.Sees(testVisibleRenderer.Bounds);
}
