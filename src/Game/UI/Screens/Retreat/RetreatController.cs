using Project.GamePlay.Fighting.Types;

namespace Core.UI;

/// <summary>Abandons the battle with no result, no reward and no change to progress.</summary>
public sealed class RetreatController : ExitController<RetreatModel, RetreatPopup>
{
    private IPoolSystem _poolSystem = null!;

    public void Construct(IPoolSystem poolSystem) => _poolSystem = poolSystem;

    public void Confirm() => TryLeave();

    public override void NavigateBack()
    {
        base.NavigateBack();
        _audioSystem.Play2D(SoundType.Confirm);
    }

    /// <summary>A retreat has no result, so it reports none.</summary>
    public void TrackFinish(LevelResultType resultType)
    {
    }

    protected override FrameTask LoadMenu()
    {
        _poolSystem.ReleaseAll();
        return base.LoadMenu();
    }
}
