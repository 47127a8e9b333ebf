/*
 * Reads the selected location from the player's progress and looks up its config and those beside
 * it. Nothing is cached, so a new selection shows in the next read of each property.
 */
using Core.Configs;
using Core.Data;

namespace Core.UI;

/// <summary>The selected location and its neighbours. At either end a location is its own neighbour.</summary>
public sealed class MainModel : Model
{
    private IProgressData _progressData = null!;
    private LevelSettings _levelSettings = null!;

    public int SelectedLevel => _progressData.SelectedLocation;

    public LocationConfig LocationConfig => _levelSettings.GetLocationConfig(SelectedLevel);

    /// <summary>
    /// At location 0 this asks for index -1, so the lookup has to accept an index just outside the
    /// list, as it must for the next location.
    /// </summary>
    public LocationConfig PrevLocationConfig => _levelSettings.GetLocationConfig(SelectedLevel - 1);

    public LocationConfig NextLocationConfig => _levelSettings.GetLocationConfig(SelectedLevel + 1);

    public int LocationCount => _levelSettings.LocationConfigs.Length;

    public void Construct(IProgressData progressData, LevelSettings levelSettings)
    {
        _progressData = progressData;
        _levelSettings = levelSettings;
    }

    public LevelProgressData GetProgressData(int levelIndex) => _progressData.GetProgressData(levelIndex);

    public void SelectLocation(int index, out bool isChanged)
    {
        // With five locations, 7 becomes 4 and -1 becomes 0. An empty list would make Clamp throw.
        var location = Math.Clamp(index, 0, LocationCount - 1);
        // Compared before the selection is stored, since SelectedLevel reads the stored value.
        isChanged = location != SelectedLevel;
        SelectLevel(location);
    }

    public void SelectLevel(int index) => _progressData.SelectLocation(index);
}
