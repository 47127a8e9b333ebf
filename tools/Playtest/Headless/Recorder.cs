namespace Musterfield.Playtest.Headless;

/// <summary>Stands where the log, the controller and the browser would, and notes what reached them.</summary>
public sealed class Recorder : ILog, IHaptics, IBrowser
{
    public List<string> Errors { get; } = [];

    /// <summary>The log's entries that are no errors.</summary>
    public List<(LogLevel Level, string Message)> Notes { get; } = [];

    /// <summary>The publisher's events, as their lines of JSON.</summary>
    public List<string> Events { get; } = [];

    public List<HapticPreset> Presets { get; } = [];

    public List<(float Amplitude, float Frequency, float Duration)> Vibrations { get; } = [];

    public List<string> Pages { get; } = [];

    /// <summary>Hands over the errors so far, which then no longer count against the run.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Errors];
        Errors.Clear();
        return errors;
    }

    /// <summary>Drops all but the errors, so that a long run does not grow.</summary>
    public void Forget()
    {
        Notes.Clear();
        Events.Clear();
        Presets.Clear();
        Vibrations.Clear();
        Pages.Clear();
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
        else
        {
            Notes.Add((level, message));
        }
    }

    public void PlayPreset(HapticPreset preset) => Presets.Add(preset);

    public void PlayEmphasis(float amplitude, float frequency) => PlayConstant(amplitude, frequency, 0);

    public void PlayConstant(float amplitude, float frequency, float duration) =>
        Vibrations.Add((amplitude, frequency, duration));

    public void Open(string page) => Pages.Add(page);
}
