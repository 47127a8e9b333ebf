using System.Text.Json.Serialization;
using Project.Spells.Types;

namespace Project.Spells.Settings;

/// <summary>What the designer says about one spell.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FireballConfig), nameof(SpellType.Fireball))]
[JsonDerivedType(typeof(PoisonCloudConfig), nameof(SpellType.PoisonCloud))]
[JsonDerivedType(typeof(RoosterConfig), nameof(SpellType.Rooster))]
public abstract class SpellConfig : SettingsAsset
{
    /// <summary>The weight of the spell's card in a draw.</summary>
    public required float Probability { get; init; }

    public required float Radius { get; init; }

    public abstract SpellType SpellType { get; }
}
