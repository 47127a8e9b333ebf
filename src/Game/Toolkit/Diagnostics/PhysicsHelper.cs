namespace Core;

/// <summary>Shows where a physics query reaches.</summary>
public sealed class PhysicsHelper
{
    /// <summary>Draws a ray each way along each axis.</summary>
    public static void DrawDebug(Vector3 worldPos, float radius, float seconds)
    {
        Vector3[] directions =
            [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var direction in directions)
        {
            DebugLine.Show(worldPos, direction * radius, Color.Red, seconds);
        }
    }
}
