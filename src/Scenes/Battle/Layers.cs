namespace Musterfield.Scenes.Battle;

/// <summary>The physics layers of the battle, as <c>settings/layers.json</c> numbers them.</summary>
public static class Layers
{
    public const int Unit = 0;
    public const int Card = 1;
    public const int SpawnArea = 2;
    public const int Missile = 3;
}
