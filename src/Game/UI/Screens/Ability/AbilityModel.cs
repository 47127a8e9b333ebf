/*
 * Reads the offer from shared data on each access, with null as fallback.
 */
using Project.GamePlay.Abilities;

namespace Core.UI;

/// <summary>The abilities on offer.</summary>
public sealed class AbilityModel : Model
{
    public AbilityType[]? AbilityTypes => GetSharedData<AbilityType[]?>(UIKeys.UpgradeKey, null);
}
