namespace Core.Services;

/// <summary>Pauses and resumes the game.</summary>
public interface ITimeService
{
    /// <summary>Eases the time scale, from wherever it stands, to a stop or back to normal speed.</summary>
    void ToggleTime(bool isStop);
}
