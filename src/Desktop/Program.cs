/*
 * Starts the program and reports how it ended. Main settles bad usage and the help text before it
 * touches the disk, then takes hold of the signals and the data folder and hands over to Play.
 * Play runs one game and turns its failure, if any, into a message through Fail, whose result is
 * the exit code.
 */
using Musterfield.Desktop.Storage;
using Musterfield.Desktop.Windowing;
using Musterfield.Scenes;

namespace Musterfield.Desktop;

/// <summary>The entry point: turns the command line into a game, and the way it ended into an exit code.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        if (!Options.TryParse(arguments, out var options, out var problem))
        {
            Console.Error.WriteLine($"musterfield: {problem}\n\n{Options.Usage}");
            return BadUsage;
        }

        if (options.WantsHelp)
        {
            Console.WriteLine(Options.Usage);
            return Success;
        }

        try
        {
            // Disposed after the data folder, so a signal that arrives while the folder is being
            // released still does not kill the process.
            using var signals = new QuitSignals();
            using var data = DataFolder.Open(options.DataDirectory ?? DataFolder.UsualPath);
            return Play(options, data, signals.Token);
        }
        catch (HostException error)
        {
            return Fail(error.Message);
        }
    }

    private static int Play(Options options, DataFolder data, CancellationToken quit)
    {
        Exception? failure;
        try
        {
            using var game = new DesktopGame(data, options.Seed ?? Random.Shared.Next());
            MusterfieldGame.Launch(game.Runtime, options.IsDeveloper);
            game.Run(quit);
            // The runtime keeps its failure instead of throwing it, while an error in setting up
            // or running the game arrives in the catch below.
            failure = game.Runtime.Failure;
        }
        catch (Exception error)
        {
            data.Log.Error(failure = error);
        }

        // The game has been disposed by now, so its window is gone before an error is shown. A
        // HostException is already worded for the player; other failures also point to the log.
        return failure switch
        {
            null => Success,
            HostException => Fail(failure.Message),
            _ => Fail($"The game had to stop: {failure.Message}\nThe details are in {data.ErrorLogPath}"),
        };
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"musterfield: {message}");
        if (Environment.GetEnvironmentVariable("CI") is null)
        {
            GameWindow.ShowError(message);
        }

        return Failure;
    }
}
