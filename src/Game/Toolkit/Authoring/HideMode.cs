namespace Core;

/// <summary>How an authoring tool shows a setting that does not apply.</summary>
public enum HideMode
{
    Invisible = 0,
    Disabled = 1,
}
