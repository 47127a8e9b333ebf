/*
 * Reports gaps in the buff and spell settings to the inspection. Check hands each settings object
 * to a method of its own, which requires one configuration and one visual for each type and a
 * positive probability for each entry. A fault is placed by its path in the settings, such as
 * abilities, 2, probability.
 */
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.PassiveAbilities.AttackSpeed;
using Project.GamePlay.Abilities.Settings;
using Project.Spells.Settings;

namespace Musterfield.Scenes.Checks;

/// <summary>Every buff and every spell has one configuration of its own class, a weight and a look.</summary>
internal static class BuffAndSpellRules
{
    public static void Check(Inspection inspection)
    {
        inspection.Check<AbilitySettings>(CheckBuffs);
        inspection.Check<SpellSettings>(CheckSpells);
    }

    private static void CheckBuffs(AbilitySettings settings, Place at)
    {
        at["abilities"].RequireEachOnce(settings.Abilities.Select(buff => buff.AbilityType));
        at["abilityVisualConfigs"].RequireEachOnce(settings.AbilityVisualConfigs.Select(look => look.AbilityType));
        foreach (var (index, buff) in settings.Abilities.Index())
        {
            // A weight of 0 is a fault, just as a negative one is.
            at["abilities"][index]["probability"].RequirePositive(buff.Probability);
            at["abilities"][index]["kind"].Require(HasItsOwnClass(buff), $"must be {buff.AbilityType}, as its type is");
        }
    }

    /// <summary>
    /// Type and class must match as a pair. A type that is not listed here gives false, so a new
    /// buff is reported until its pair is added.
    /// </summary>
    private static bool HasItsOwnClass(Ability buff) => (buff.AbilityType, buff)
        is (AbilityType.Damage, DamageAbility)
        or (AbilityType.AttackSpeed, AttackSpeedAbility)
        or (AbilityType.Hp, HpAbility);

    // A spell's class decides its type, so the two cannot differ.
    private static void CheckSpells(SpellSettings settings, Place at)
    {
        at["spells"].RequireEachOnce(settings.Spells.Select(spell => spell.SpellType));
        at["visualSpells"].RequireEachOnce(settings.VisualSpells.Select(look => look.SpellType));
        foreach (var (index, spell) in settings.Spells.Index())
        {
            at["spells"][index]["probability"].RequirePositive(spell.Probability);
        }
    }
}
