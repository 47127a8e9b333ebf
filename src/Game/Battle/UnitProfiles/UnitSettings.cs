/*
 * Finds unit profiles by kind and lists the kinds of each side. Start groups the profiles into the
 * per-side lists that GetUnitsByFaction reads, while GetProfile searches the array and works
 * without it.
 */
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;

namespace Project.Fighting.Units.Settings;

/// <summary>The profiles of all unit kinds of both sides.</summary>
public sealed class UnitSettings : SettingsAsset, IStartHook
{
    private Dictionary<FactionType, List<UnitType>> _units = [];

    [FromFiles<UnitProfileSettings>]
    public required UnitProfileSettings[] Settings { get; init; }

    public void Start() => _units = Settings
        .GroupBy(profile => profile.IsPlayerUnit ? FactionType.Player : FactionType.Enemy, profile => profile.Type)
        .ToDictionary(side => side.Key, side => side.ToList());

    public UnitProfileSettings? GetProfile(UnitType type)
    {
        foreach (var profile in Settings)
        {
            if (profile.Type == type)
            {
                return profile;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns a copy, so callers may change it; throws KeyNotFoundException for a side with no
    /// profiles, or before Start.
    /// </summary>
    public List<UnitType> GetUnitsByFaction(FactionType factionType) => [.. _units[factionType]];
}
