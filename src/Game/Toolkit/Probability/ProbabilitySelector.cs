namespace Core.Probability;

/// <summary>Draws an item with a chance in proportion to its weight.</summary>
public static class ProbabilitySelector
{
    public static float CalculateTotalWeight<T>(T[] weightedItems)
        where T : IProbabilityItem => weightedItems.Aggregate(0f, (total, item) => total + item.Probability);

    /// <summary>When all the weights are 0, gives the first item.</summary>
    public static T SelectByWeight<T>(T[]? weightedItems)
        where T : IProbabilityItem
    {
        if (weightedItems is null or [])
        {
            throw new ArgumentException("Items array cannot be null or empty");
        }

        var draw = Runtime.Current.Random.Range(0, CalculateTotalWeight(weightedItems));
        var weightSoFar = 0f;
        foreach (var item in weightedItems)
        {
            weightSoFar += item.Probability;
            if (draw <= weightSoFar)
            {
                return item;
            }
        }

        return weightedItems[0];
    }
}
