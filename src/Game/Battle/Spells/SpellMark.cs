/*
 * Switches on the look that matches the spell and switches off the rest, so a reused mark keeps
 * nothing of its last spell.
 */
using Core;
using Project.Spells.Types;

namespace Project.Spells.Implementations.Marks;

/// <summary>Shows where a spell waits for the fight.</summary>
public sealed class SpellMark(SpellConfig[] configs) : PooledBehaviour
{
    public void Setup(SpellType spellType) => ShowOnly(spellType);

    /// <summary>
    /// Null equals no SpellType, so all looks start hidden.
    /// </summary>
    protected override void OnWake() => ShowOnly(null);

    private void ShowOnly(SpellType? spellType)
    {
        foreach (var config in configs)
        {
            config.Mark.SetActive(config.SpellType == spellType);
        }
    }
}
