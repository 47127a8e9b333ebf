namespace Musterfield.Scenes.Checks;

/// <summary>All that the content check found wrong: a line to a fault, as <c>file: field: problem</c>.</summary>
public sealed class BrokenContentException(IReadOnlyList<string> faults)
    : Exception($"The content has {faults.Count} {(faults.Count == 1 ? "fault" : "faults")}:\n"
        + string.Join('\n', faults.Select(fault => $"  {fault}")))
{
    public IReadOnlyList<string> Faults => faults;
}
