namespace Musterfield.Scenes.Battle;

/// <summary>The layouts of one location, from which each side is given one in every round.</summary>
public sealed record FieldLayouts(SpotLayout[] Player, SpotLayout[] Enemy)
{
    public static string FileOf(string location) => $"layouts/{location}.json";

    public static FieldLayouts Read(Catalogue catalogue, string location) =>
        catalogue.Read<FieldLayouts>(FileOf(location));
}
