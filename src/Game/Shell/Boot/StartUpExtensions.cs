namespace Core.Bootstrap;

/// <summary>Runs the steps of start-up that take several frames.</summary>
public static class StartUpExtensions
{
    /// <summary>Lets the step run on. Its failure ends the game, or the splash would wait for ever.</summary>
    public static void AbortOnFailure(this FrameTask step) => Watch(step).Forget();

    private static async FrameTask Watch(FrameTask step)
    {
        try
        {
            await step;
        }
        catch (Exception error)
        {
            Runtime.Current.Abort(error);
        }
    }
}
