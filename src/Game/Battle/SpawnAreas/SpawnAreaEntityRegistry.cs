using Core;

namespace Project.GamePlay.Cards;

/// <summary>The layouts of one side, of which at most one is shown.</summary>
public sealed class SpawnAreaEntityRegistry(SpawnAreaGroup[] areaGroups)
{
    public SpawnAreaGroup? ActiveGroup { get; set; }

    /// <summary>The spots of the shown layout; none during a fight.</summary>
    public SpawnArea[] ShownAreas => ActiveGroup?.SpawnAreas ?? [];

    public void EnableRandom()
    {
        Hide();
        ActiveGroup = areaGroups.RandomElement();
        ActiveGroup.Toggle(true);
    }

    public void Hide()
    {
        foreach (var group in areaGroups)
        {
            group.Toggle(false);
        }

        ActiveGroup = null;
    }

    public void StopSpawning()
    {
        foreach (var area in areaGroups.SelectMany(group => group.SpawnAreas))
        {
            area.StopSpawning();
        }
    }
}
