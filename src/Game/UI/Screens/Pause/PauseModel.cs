/*
 * Adds to the shared options a view of the current battle: the selected location's level config
 * and the fighting stage service.
 */
using Core.Configs;
using Core.Data;
using Project.Services.Wave.Interface;

namespace Core.UI;

/// <summary>The pause popup's options, and the battle that lies paused under it.</summary>
public sealed class PauseModel : OptionsModel
{
    private IProgressData _progressData = null!;
    private LevelSettings _levelSettings = null!;
    private IRuntimeRegistry _runtimeRegistry = null!;

    public LevelConfig LevelConfig => _levelSettings.GetLocationConfig(_progressData.SelectedLocation).LevelConfig;

    /// <summary>
    /// Looked up in the registry on each read and not kept, so it follows whatever the registry
    /// holds then.
    /// </summary>
    public IFightingStageService FightingStageService => _runtimeRegistry.FightingStageService;

    public void Construct(IProgressData progressData, LevelSettings levelSettings, IRuntimeRegistry runtimeRegistry)
    {
        _progressData = progressData;
        _levelSettings = levelSettings;
        _runtimeRegistry = runtimeRegistry;
    }
}
