namespace Musterfield.Scenes.Checks;

/// <summary>A file, or a field within one, that rules are applied to.</summary>
internal readonly record struct Place(Inspection Inspection, string File, string Field = "")
{
    private const float Tolerance = 0.001f;

    public Place this[string field] => this with { Field = Field.Length > 0 ? $"{Field}.{field}" : field };

    public Place this[int index] => this with { Field = $"{Field}[{index}]" };

    public void Report(string problem) => Inspection.Report($"{File}: {Field}: {problem}");

    public void Require(bool holds, string problem)
    {
        if (!holds)
        {
            Report(problem);
        }
    }

    public void RequirePositive(float value) => Require(value > 0, "must be above 0");

    public void RequireEnd(Curve curve, int end) =>
        Require(Math.Abs(curve.Evaluate(1) - end) < Tolerance, $"must end at {end}");

    /// <summary>Requires that this list has exactly one entry for every value of an enumeration.</summary>
    public void RequireEachOnce<TKind>(IEnumerable<TKind> listed)
        where TKind : struct, Enum
    {
        var counts = listed.CountBy(kind => kind).ToDictionary();
        foreach (var kind in Enum.GetValues<TKind>())
        {
            var count = counts.GetValueOrDefault(kind);
            Require(count == 1, $"needs one entry for {kind}, and has {count}");
        }
    }
}
