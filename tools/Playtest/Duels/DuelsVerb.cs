/*
 * Builds a table of how each unit kind fares against each of the others. Every ordered pairing is
 * a job that boots its own game and fights twelve rounds of one battle, with the share won read
 * from the lives left. Run then merges the two directions of a pairing, so that an advantage of
 * either end of the field cancels out, and averages each row into an overall rate.
 */
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Playtest.Duels;

/// <summary>Stages every kind against every other, in equal first-level squads, from both ends of the field.</summary>
internal sealed class DuelsVerb(int seed)
{
    private const int FightsPerPairing = 12;
    private const int FilesInASquad = 3;
    private const float Spacing = 0.8f;

    /// <summary>
    /// Relies on the player's kinds having lower enum values than EnemyWarrior, and on each having
    /// a counterpart named with the prefix Enemy, which Fight parses.
    /// </summary>
    private static readonly UnitType[] Kinds =
        [.. Enum.GetValues<UnitType>().Where(kind => kind < UnitType.EnemyWarrior)];

    public Report Run()
    {
        var pairings = (from ours in Kinds from theirs in Kinds where ours != theirs select (ours, theirs)).ToArray();
        // Results are matched to pairings by position below, so they have to come back in job
        // order.
        var results = Jobs.Run("duels", pairings.Length, job => Fight(Jobs.SeedOf(seed, job), pairings[job]));
        var shares = pairings.Zip(results).ToDictionary();
        // If ours wins 70% from the player's end and the other wins 40% from there, ours won 60%
        // from the enemy's end, and the result is (0.7 + 1 - 0.4) / 2 = 0.65.
        double Against(UnitType kind, UnitType other) => (shares[(kind, other)] + 1 - shares[(other, kind)]) / 2;

        var report = new Report();
        // Columns are six wide to line up with the cells below; the cut to four letters throws for
        // a shorter kind name.
        report.Add("", $"overall {string.Concat(Kinds.Select(kind => $"{$"{kind}"[..4],6}"))}");
        Dictionary<string, double> overall = [];
        foreach (var kind in Kinds)
        {
            overall[$"{kind}"] = Statistics.Rounded(Kinds.Except([kind]).Average(other => Against(kind, other)));
            var cells = Kinds.Select(other => $"{(other == kind ? "-" : $"{Against(kind, other) * 100:0}%"),6}");
            report.Add($"{kind}", $"{overall[$"{kind}"] * 100,6:0}% {string.Concat(cells)}");
        }

        report.AddFigure("win_rates", overall);
        return report;
    }

    /// <summary>The share of the fights that the player's squad wins; a draw counts as half.</summary>
    private static double Fight(int seed, (UnitType Ours, UnitType Theirs) pairing)
    {
        // Lives enough for all the fights to be rounds of one battle.
        const int lives = FightsPerPairing + 1;
        var content = new EditedContent().Edit("settings/fighting.json", json => json["health"] = lives);
        using var game = GameDriver.Boot(seed, content: content);
        game.Runtime.Graphics.IsEnabled = false;
        var battle = game.Battle!;
        var random = new Random(seed);
        for (var fight = 0; fight < FightsPerPairing; fight++)
        {
            // Sizes run from 3 to 8, and twelve fights go through them exactly twice.
            var size = 3 + (fight % 6);
            Muster(battle, FactionType.Player, pairing.Ours, size, random);
            Muster(battle, FactionType.Enemy, Enum.Parse<UnitType>($"Enemy{pairing.Theirs}"), size, random);
            battle.Rounds.StartFight();
            // The return to the spawning stage marks the end of the round. It comes because a side
            // that loses all twelve still has one of its thirteen lives.
            game.StepUntil(() => battle.Stage == FightingStageType.Spawning);
        }

        // With one life lost per defeat, 9 wins and 3 losses leave 10 lives against 4; the lead of
        // 6 gives 0.5 + 6 / 24 = 0.75. A draw leaves the lead as it was.
        var lead = battle.Rounds.Healthes[FactionType.Player] - battle.Rounds.Healthes[FactionType.Enemy];
        return 0.5 + (lead / (2.0 * FightsPerPairing));
    }

    private static void Muster(BattleTable battle, FactionType side, UnitType kind, int size, Random random)
    {
        var spots = battle.Spots(side);
        var center = spots[random.Next(spots.Length)].CenterPoint.Position;
        for (var i = 0; i < size; i++)
        {
            // Ranks of three are filled in turn: unit 4 gets rank 1, file 1 and stands on the
            // centre itself. The sign mirrors the depth, so rank 0 is the front row on both sides.
            var (rank, file) = Math.DivRem(i, FilesInASquad);
            var depth = (rank - 1) * (side == FactionType.Player ? -1 : 1);
            battle.Spawn(kind, center + (new Vector3(file - 1, depth, 0) * Spacing));
        }
    }
}
