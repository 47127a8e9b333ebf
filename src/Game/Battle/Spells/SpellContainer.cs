/*
 * Turns each registered spell into a visible mark and a Spell object, and decides when that object
 * acts. RegisterSpell takes a mark from the pool, creates the spell and loads its config; a
 * rooster is executed on the spot, the others wait in a shared list. Start subscribes to the
 * fighting stage, and when it reaches WaitingForComplete the handler executes the list and empties
 * it. Construct has to come before Start and before any cast.
 */
using Core;
using Project.Fighting.Units.Settings;
using Project.GamePlay.Fighting.Types;
using Project.GamePlay.Settings;
using Project.Services.SpawnUnit.Interface;
using Project.Services.Wave.Interface;
using Project.Spells.Implementations;
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using Project.Spells.Types;

namespace Project.Spells;

/// <summary>Marks where spells were cast and holds them for the fight. Only the rooster acts at once.</summary>
public sealed class SpellContainer : ISpellContainer, IStartHook, IDisposable
{
    private readonly List<Spell> _spells = [];
    private readonly ReactiveSubscribersContainer _reactiveContainer = new();
    private IFightingStageService _fightingStageService = null!;
    private IPoolSystem _poolSystem = null!;
    private ISpawnUnitService _unitService = null!;
    private SpellSettings _spellSettings = null!;
    private PoolSettings _poolSettings = null!;
    private LayerSettings _layerSettings = null!;
    private UnitSettings _unitSettings = null!;

    public void Construct(
        IFightingStageService fightingStageService,
        IPoolSystem poolSystem,
        ISpawnUnitService unitService,
        SpellSettings spellSettings,
        PoolSettings poolSettings,
        LayerSettings layerSettings,
        UnitSettings unitSettings)
    {
        _fightingStageService = fightingStageService;
        _poolSystem = poolSystem;
        _unitService = unitService;
        _spellSettings = spellSettings;
        _poolSettings = poolSettings;
        _layerSettings = layerSettings;
        _unitSettings = unitSettings;
    }

    public void Start() => _reactiveContainer.Subscribe(_fightingStageService.FightingStage, OnStageChanged);

    public void Dispose() => _reactiveContainer.Dispose();

    public void RegisterSpell(Vector3 worldPosition, SpellType spellType)
    {
        // The spell takes over this mark and frees it at the end of Execute.
        var mark = _poolSystem.Get<SpellMark>(_poolSettings.Mark, worldPosition, Quaternion.Identity, null);
        mark.Setup(spellType);
        var spell = CreateSpell(worldPosition, spellType, mark);
        // Looks up the config now, so Execute finds it set.
        spell.Initialize();
        if (spellType == SpellType.Rooster)
        {
            // Its mark is thus taken and freed within this one call.
            spell.Execute();
        }
        else
        {
            // Casts run later in the order they were made.
            _spells.Add(spell);
        }
    }

    /// <summary>
    /// A new SpellType needs a case here, or casting it throws.
    /// </summary>
    private Spell CreateSpell(Vector3 position, SpellType spellType, SpellMark mark) => spellType switch
    {
        SpellType.Fireball => new FireballSpell(position, mark, _poolSystem, _spellSettings, _poolSettings),
        SpellType.PoisonCloud => new PoisonCloudSpell(position, mark, _poolSystem, _spellSettings, _poolSettings),
        SpellType.Rooster =>
            new RoosterSpell(position, mark, _unitService, _spellSettings, _layerSettings, _unitSettings),
        _ => throw new ArgumentOutOfRangeException(nameof(spellType), spellType, null),
    };

    private void OnStageChanged(FightingStageType stage)
    {
        if (stage != FightingStageType.WaitingForComplete)
        {
            return;
        }

        foreach (var spell in _spells)
        {
            spell.Execute();
        }

        // Without this, the next fight would repeat these casts with marks already freed.
        _spells.Clear();
    }
}
