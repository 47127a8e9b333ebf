namespace Core;

/// <summary>The kind of the fields that an <see cref="EnabledIfAttribute"/> looks at.</summary>
public enum SwitcherType
{
    Bool = 0,
    Enum = 1,
}
