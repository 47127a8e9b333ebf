using Project.GamePlay.Fighting.Types;

namespace Project.GamePlay.Cards;

/// <summary>One layout: the spots that a side has in a round.</summary>
public sealed class SpawnAreaGroup(SpawnArea[] spawnAreas) : Component
{
    public SpawnArea[] SpawnAreas { get; set; } = spawnAreas;

    public void Initialize(FactionType factionType)
    {
        foreach (var area in SpawnAreas)
        {
            area.Initialize(factionType);
        }
    }

    /// <summary>Shows or hides the layout, and leaves all its spots free either way.</summary>
    public void Toggle(bool toggle)
    {
        SceneObject.SetActive(toggle);
        foreach (var area in SpawnAreas)
        {
            area.Toggle(toggle);
            area.Reset();
        }
    }
}
