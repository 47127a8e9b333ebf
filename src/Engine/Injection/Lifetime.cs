namespace Musterfield.Engine.Injection;

/// <summary>How many instances a registration makes.</summary>
public enum Lifetime
{
    /// <summary>One, shared by the registering scope and all the scopes inside it.</summary>
    Single,

    /// <summary>One for each scope that asks.</summary>
    PerScope,
}
