namespace Core.StateMachine;

/// <summary>A way into a state that is open while its condition holds.</summary>
public sealed record Transition(IState To, Func<bool> Condition);
