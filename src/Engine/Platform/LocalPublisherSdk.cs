/*
 * Turns analytics calls into JSON objects and passes them, unbuffered, to the delegate given at
 * construction.
 */
using System.Text.Json.Nodes;

namespace Musterfield.Engine.Platform;

/// <summary>Stands in for the publisher's SDK: ready at once, with every event a local line of JSON.</summary>
public sealed class LocalPublisherSdk(Action<string> writeLine) : IPublisherSdk
{
    public event Action<bool, bool> InitializationFinished
    {
        // Runs the handler during the subscription itself, with both consents false, and keeps no
        // reference, so removal has nothing to undo.
        add => value(false, false);
        remove { }
    }

    public void GameStarted(int level) => Write(new() { ["event"] = "game_started", ["level"] = level });

    public void GameFinished(bool isCompleted, float score, int level) =>
        Write(new() { ["event"] = "game_finished", ["completed"] = isCompleted, ["score"] = score, ["level"] = level });

    public void Upgrade(string name, int level) =>
        Write(new() { ["event"] = "upgrade", ["name"] = name, ["level"] = level });

    public void CustomEvent(string name) => Write(new() { ["event"] = "custom", ["name"] = name });

    /// <summary>
    /// Default serialisation is unindented and escapes line breaks inside names, so an event stays
    /// on one line.
    /// </summary>
    private void Write(JsonObject line) => writeLine(line.ToJsonString());
}
