namespace Core;

public static partial class FrameTaskExtensions
{
    private const float ArrivalSqrDistance = 1e-10f;

    /// <summary>
    /// Moves along a straight line while turning to look along it, or against it. A cancellation, a failure or the
    /// object's destruction stops it where it stands and ends the task normally.
    /// </summary>
    public static async FrameTask MoveToPoint(
        Transform transform,
        Vector3 endPosition,
        float movementSpeed,
        float rotationSpeed,
        CancellationToken token = default,
        LoopPhase loopPhase = LoopPhase.PerFrame,
        bool isRevertedMovement = false)
    {
        try
        {
            await Move(transform, endPosition, movementSpeed, rotationSpeed, token, loopPhase, isRevertedMovement);
        }
        catch (Exception)
        {
            // A move is only for show, and whatever waits for it must go on without it.
        }
    }

    /// <summary>Moves to each point in turn, then calls back, also after a cancellation.</summary>
    public static async FrameTask MoveByPath(
        Transform transform,
        Vector3[] path,
        float movementSpeed,
        float rotationSpeed,
        CancellationToken token = default,
        LoopPhase loopPhase = LoopPhase.PerFrame,
        bool isRevertedMovement = false,
        Action? callback = null)
    {
        foreach (var point in path)
        {
            await MoveToPoint(transform, point, movementSpeed, rotationSpeed, token, loopPhase, isRevertedMovement);
        }

        callback?.Invoke();
    }

    private static async FrameTask Move(
        Transform transform,
        Vector3 endPosition,
        float movementSpeed,
        float rotationSpeed,
        CancellationToken token,
        LoopPhase loopPhase,
        bool isRevertedMovement)
    {
        var start = transform.Position;
        if (start.SqrDistance(endPosition) < ArrivalSqrDistance)
        {
            return;
        }

        var distance = Vector3.Distance(start, endPosition);
        var progress = 0f;
        while (progress < 1)
        {
            var deltaTime = Runtime.Current.Clock.DeltaTime;
            progress += deltaTime * movementSpeed / distance;
            var ahead = endPosition - transform.Position;
            var facing = Rotations.LookAlong(isRevertedMovement ? -ahead : ahead);
            var turn = Math.Clamp(deltaTime * rotationSpeed, 0, 1);
            transform.Rotation = Quaternion.Lerp(transform.Rotation, facing, turn);
            transform.Position = Vector3.Lerp(start, endPosition, Math.Clamp(progress, 0, 1));

            // The wait is not given the token, since a cancelled wait would take the awaiting caller with it.
            await Wait.Tick(loopPhase, CancellationToken.None);
            if (token.IsCancellationRequested || transform.SceneObject.IsDestroyed)
            {
                return;
            }
        }

        transform.Position = endPosition;
    }
}
