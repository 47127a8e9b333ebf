using Musterfield.Playtest.Headless;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.Spells;
using Project.Spells.Types;

namespace Musterfield.Game.Tests.Battle;

/// <summary>A real battle in its first card phase, on whose field a test stages units with stats of its own.</summary>
internal sealed class Arena : IDisposable
{
    /// <summary>Never gets anywhere and never reaches anyone.</summary>
    public static readonly StatsConfig Dummy = new()
    {
        Health = 1000,
        Damage = 10,
        AttackRange = 0,
        AttackDelay = 1,
        Speed = 0,
    };

    public GameDriver Game { get; } = GameDriver.Boot();

    public BattleTable Table => Game.Battle!;

    /// <summary>Puts a unit on the field; without stats, as a dummy.</summary>
    public SpawnableUnit Spawn(UnitType kind, float x, float y = 0, StatsConfig? stats = null) =>
        Table.Spawn(kind, new Vector3(x, y, 0), new UnitLevelConfig { StatsConfig = stats ?? Dummy });

    public UnitProfileSettings Profile(UnitType kind) => Game.Resolve<UnitSettings>().GetProfile(kind)!;

    public void StartFight() => Table.Rounds.StartFight();

    public void Cast(SpellType spell, float x, float y = 0) =>
        Game.Resolve<ISpellContainer>().RegisterSpell(new Vector3(x, y, 0), spell);

    /// <summary>The active components of a type.</summary>
    public T[] OnField<T>() => [.. Game.Runtime.Scenes.FindAll<T>()];

    public void Dispose() => Game.Dispose();
}
