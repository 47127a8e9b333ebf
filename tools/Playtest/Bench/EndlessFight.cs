using Musterfield.Playtest.Bots;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;

namespace Musterfield.Playtest.Bench;

/// <summary>A real fight of all kinds in which whoever falls is replaced by one of its kind.</summary>
public sealed class EndlessFight
{
    private readonly Random _random = new(1);
    private readonly BattleTable _battle;
    private readonly SpawnableUnit?[] _ranks;
    private readonly UnitProfileSettings[] _kinds;

    /// <param name="game">Standing on the main screen.</param>
    /// <param name="units">How many are kept fighting, both sides together.</param>
    public EndlessFight(GameDriver game, int units)
    {
        Game = game;
        new CarelessBot(game).StartBattle();
        _battle = game.Battle!;
        _ranks = new SpawnableUnit?[units];

        // Each kind beside its opposite number, so that any count splits evenly.
        var kinds = game.Resolve<UnitSettings>().Settings;
        _kinds = [.. kinds.OrderBy(kind => (int)kind.Type % (int)UnitType.EnemyWarrior)];
        Reinforce();
        _battle.Rounds.StartFight();
    }

    public GameDriver Game { get; }

    public void Reinforce()
    {
        for (var i = 0; i < _ranks.Length; i++)
        {
            if (_ranks[i] is { IsFree: true })
            {
                _ranks[i] = null;
            }
        }

        for (var i = 0; i < _ranks.Length; i++)
        {
            _ranks[i] ??= Spawn(_kinds[i % _kinds.Length]);
        }
    }

    private SpawnableUnit Spawn(UnitProfileSettings kind)
    {
        var depth = float.Lerp(1.5f, 6, _random.NextSingle()) * (kind.IsPlayerUnit ? -1 : 1);
        var across = float.Lerp(-4.5f, 4.5f, _random.NextSingle());
        var unit = _battle.Spawn(kind.Type, Field.Center + new Vector3(across, depth, 0));

        // A latecomer has missed the call to fight; enabling it anew lets it hear the current stage.
        unit.Enabled = false;
        unit.Enabled = true;
        return unit;
    }
}
