/*
 * Records which fields govern a setting, which of their values enable it and how to show it
 * otherwise; it evaluates nothing itself. The convenience constructors wrap single values in
 * arrays and end in the primary constructor. The type of the values picks the path: bool values
 * are marked Bool and turned into ints, and int values are marked Enum.
 */
namespace Core;

/// <summary>Tells an authoring tool that a setting applies only while other settings have certain values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnabledIfAttribute(
    SwitcherType switcherType, string[] switcherFieldNames, int[] enableIfValuesIs, HideMode hideMode) : Attribute
{
    /// <summary>
    /// For IsInRange with false, this stores the kind Bool, the names ["IsInRange"] and the values
    /// [0].
    /// </summary>
    public EnabledIfAttribute(string switcherFieldName, bool enableIfValueIs, HideMode hideMode)
        : this([switcherFieldName], [enableIfValueIs], hideMode)
    {
    }

    /// <summary>
    /// Enum values must be cast to int by the caller: (int)CurrencyType.Hard is stored as [3] with
    /// the kind Enum.
    /// </summary>
    public EnabledIfAttribute(string switcherFieldName, int enableIfValueIs, HideMode hideMode)
        : this([switcherFieldName], [enableIfValueIs], hideMode)
    {
    }

    public EnabledIfAttribute(string switcherFieldName, int[] enableIfValuesIs, HideMode hideMode)
        : this([switcherFieldName], enableIfValuesIs, hideMode)
    {
    }

    public EnabledIfAttribute(string[] switcherFieldNames, int[] enableIfValuesIs, HideMode hideMode)
        : this(SwitcherType.Enum, switcherFieldNames, enableIfValuesIs, hideMode)
    {
    }

    public EnabledIfAttribute(string[] switcherFieldNames, bool[] enableIfValuesIs, HideMode hideMode)
        : this(SwitcherType.Bool, switcherFieldNames, ConvertBoolsToInts(enableIfValuesIs), hideMode)
    {
    }

    public SwitcherType SwitcherType => switcherType;

    public string[] SwitcherFieldNames => switcherFieldNames;

    /// <summary>True and false stand as 1 and 0.</summary>
    public int[] EnableIfValuesIs => enableIfValuesIs;

    public HideMode HideMode => hideMode;

    private static int[] ConvertBoolsToInts(bool[] values) => Array.ConvertAll(values, value => value ? 1 : 0);
}
