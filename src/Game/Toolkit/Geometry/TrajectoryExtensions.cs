namespace Core;

/// <summary>The flight of a thrown thing under gravity.</summary>
public static class TrajectoryExtensions
{
    /// <summary>The fixed steps between two points of a path.</summary>
    public const int StepMultiplier = 30;

    /// <summary>The angle of a throw, in degrees.</summary>
    public const float Angle = 30;

    private const float LongestFlight = 30;

    /// <summary>One step of <paramref name="h"/> seconds: the velocity first, then the position from it.</summary>
    public static void BackwardEuler(
        float h, Vector3 currentPosition, Vector3 currentVelocity, out Vector3 newPosition, out Vector3 newVelocity)
    {
        newVelocity = currentVelocity + (PhysicsWorld.Gravity3D * h);
        newPosition = currentPosition + (newVelocity * h);
    }

    /// <summary>The seconds until the thing falls below the target's height.</summary>
    public static float CalculateTimeToHitTarget(Vector3 currentPosition, Vector3 targetPosition, Vector3 velocity)
    {
        var time = 0f;
        while (time < LongestFlight)
        {
            BackwardEuler(Clock.FixedStep, currentPosition, velocity, out var next, out velocity);
            if (next.Y < currentPosition.Y && next.Y < targetPosition.Y)
            {
                return time + (2 * Clock.FixedStep);
            }

            currentPosition = next;
            time += Clock.FixedStep;
        }

        return time;
    }

    /// <summary>Points along the flight, the last of which is the target.</summary>
    public static Vector3[] GetTrajectoryPath(Vector3 currentPosition, Vector3 targetPosition, Vector3 velocity)
    {
        const float Step = Clock.FixedStep * StepMultiplier;
        var steps = (int)MathF.Round(CalculateTimeToHitTarget(currentPosition, targetPosition, velocity) / Step);
        List<Vector3> path = [];
        for (var i = 1; i < steps; i++)
        {
            BackwardEuler(Step, currentPosition, velocity, out currentPosition, out velocity);
            path.Add(currentPosition);
        }

        return [.. path, targetPosition];
    }

    /// <summary>Turns the thrower to the point and gives the velocity of a throw at <see cref="Angle"/>.</summary>
    public static Vector3 GetVelocity(this Transform transform, Vector3 finalPosition)
    {
        var way = finalPosition - transform.Position;
        transform.Rotation = Rotations.LookAlong(way);
        var distance = way.Length();
        var slope = MathF.Tan(float.DegreesToRadians(Angle));
        var speed = MathF.Sqrt(distance * distance * PhysicsWorld.Gravity3D.Y / (2 * (way.Y - (distance * slope))));
        return Vector3.Transform(new Vector3(0, speed * slope, speed), transform.Rotation);
    }
}
