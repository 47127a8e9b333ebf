/*
 * Finds the level configuration for the location selected in the player's progress. Construct must
 * supply the settings and the progress before LevelConfig is read.
 */
using Core.Configs;
using Core.Data;
using Project.GamePlay.Buildings;

namespace Core.UI;

/// <summary>What the battle window may know of the battle's location.</summary>
public sealed class GameModel : Model
{
    private IRuntimeRegistry _runtimeRegistry = null!;
    private GateSettings _gateSettings = null!;
    private LevelSettings _levelSettings = null!;
    private IProgressData _progressData = null!;

    public int CurrentCoin { get; set; }

    /// <summary>
    /// Looked up on each read, so a newly selected location takes effect without any refresh of the
    /// model.
    /// </summary>
    public LevelConfig LevelConfig => _levelSettings.GetLocationConfig(_progressData.SelectedLocation).LevelConfig;

    public void Construct(
        IRuntimeRegistry runtimeRegistry,
        GateSettings gateSettings,
        LevelSettings levelSettings,
        IProgressData progressData)
    {
        _runtimeRegistry = runtimeRegistry;
        _gateSettings = gateSettings;
        _levelSettings = levelSettings;
        _progressData = progressData;
    }
}
