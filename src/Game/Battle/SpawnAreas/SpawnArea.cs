using Core;
using Core.Data;
using Core.Tutorial;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;
using Project.Services.SpawnUnit.Interface;

namespace Project.GamePlay.Cards;

/// <summary>A numbered spot onto which a unit card summons its squad.</summary>
public sealed class SpawnArea(int spawnCount, WorldText countLabel, Transform[] spawnPoints, Transform centerPoint)
    : Component
{
    /// <summary>Seconds of game time between two units of a squad.</summary>
    public const float SpawnDelay = 0.05f;

    private readonly List<SpawnableUnit> _units = [];
    private CancellationTokenSource? _spawning;
    private ISpawnUnitService _spawnUnitService = null!;
    private UnitSettings _unitSettings = null!;
    private UITutorialMessage _uiTutorialMessage = null!;

    public int SpawnCount => spawnCount;

    /// <summary>Where the opponent aims its buffs and spells.</summary>
    public Transform CenterPoint { get; set; } = centerPoint;

    public FactionType FactionType { get; set; }

    /// <summary>True once a squad has been summoned here in this round, whatever became of it.</summary>
    public bool IsOccupied => _units.Count > 0;

    public void Construct(
        ISpawnUnitService spawnUnitService, UnitSettings unitSettings, UITutorialMessage uiTutorialMessage)
    {
        _spawnUnitService = spawnUnitService;
        _unitSettings = unitSettings;
        _uiTutorialMessage = uiTutorialMessage;
    }

    public void Initialize(FactionType factionType) => FactionType = factionType;

    /// <summary>Summons a squad. Its first unit stands here when this returns; the others follow one by one.</summary>
    public void Apply(UnitType unitType, int level)
    {
        var config = _unitSettings.GetProfile(unitType)!.GetConfig(level, out _);
        if (LocalConfig.IsFirstLaunch)
        {
            _uiTutorialMessage.FreeHand();
            LocalConfig.IsFirstLaunch = false;
        }

        SpawnAsync(unitType, config).Forget();
    }

    /// <summary>Calls off the units that have yet to appear. Merely hiding the spot lets them come.</summary>
    public void StopSpawning() => TaskUtil.CancelToken(ref _spawning);

    public void Toggle(bool toggle) => SceneObject.SetActive(toggle);

    public void Reset() => _units.Clear();

    public async FrameTask SpawnAsync(UnitType unitType, UnitLevelConfig config)
    {
        var token = (_spawning ??= new CancellationTokenSource()).Token;
        var offset = _units.Count;
        for (var i = 0; i < spawnCount; i++)
        {
            var point = spawnPoints[Math.Min(i + offset, spawnPoints.Length - 1)];
            _units.Add(_spawnUnitService.Spawn(unitType, config, point.Position, FactionType, SpecialEnemyType.None));
            await Wait.Seconds(SpawnDelay, token);
        }
    }

    protected override void OnWake() => countLabel.Text = $"{spawnCount}";

    protected override void OnDestroy() => StopSpawning();
}
