namespace Core.Bootstrap.States;

/// <summary>A boot state that is handed a value as it is entered.</summary>
public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}
