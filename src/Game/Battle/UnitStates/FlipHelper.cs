using Project.Fighting.Units.Configs;

namespace Project.Helpers;

/// <summary>Turns a unit to face its target. Figures are drawn facing left.</summary>
public static class FlipHelper
{
    private const float FacingRightAngle = 180;

    public static bool ShouldFlip(Transform self, Transform? target, FlippingConfig config, out float toAngleY)
    {
        toAngleY = 0;
        if (target is null)
        {
            return false;
        }

        var dx = target.Position.X - self.Position.X;
        if (!config.IsFacingRight && dx > config.FlipThreshold)
        {
            toAngleY = FacingRightAngle;
            return true;
        }

        return config.IsFacingRight && dx < -config.FlipThreshold;
    }

    /// <summary>The unit counts as turned from the start. A cancelled turn stops where it is.</summary>
    public static async FrameTask PerformFlipAsync(
        Transform self, FlippingConfig config, float toAngleY, CancellationToken token)
    {
        var (start, end) = (self.Rotation, Rotations.AboutY(toAngleY));
        config.IsFacingRight = !config.IsFacingRight;
        var elapsed = 0f;
        while (elapsed < config.FlipDuration)
        {
            elapsed += Runtime.Current.Clock.DeltaTime;
            self.Rotation = Quaternion.Slerp(start, end, Math.Min(elapsed / config.FlipDuration, 1));
            await Wait.NextFrame(token);
        }

        self.Rotation = end;
    }
}
