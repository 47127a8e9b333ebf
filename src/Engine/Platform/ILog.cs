/*
 * Implementers need only supply Write; by default, exceptions reach it as text.
 */
namespace Musterfield.Engine.Platform;

/// <summary>The engine's log.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);

    void Error(Exception error) => Write(LogLevel.Error, error.ToString());
}
