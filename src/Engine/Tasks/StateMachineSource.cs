/*
 * Holds a state machine by value and moves it on in place at each resume; recycling clears it and
 * puts the source back on the stack it was rented from.
 */
using System.Runtime.CompilerServices;

namespace Musterfield.Engine.Tasks;

/// <summary>Keeps the compiler's state machine of an async method between its waits.</summary>
internal sealed class StateMachineSource<TMachine>(Stack<TaskSource> spares) : TaskSource
    where TMachine : IAsyncStateMachine
{
    /// <summary>
    /// Must not be readonly: MoveNext would then change a copy, and the method would lose its
    /// place.
    /// </summary>
    private TMachine _machine = default!;

    public static StateMachineSource<TMachine> Rent()
    {
        var spares = Runtime.Current.Scheduler.SpareTasks(typeof(TMachine));
        return spares.TryPop(out var spare) ? (StateMachineSource<TMachine>)spare : new(spares);
    }

    public void Run(in TMachine machine)
    {
        _machine = machine;
        Resume();
    }

    public override void Resume() => _machine.MoveNext();

    protected override void Recycle()
    {
        base.Recycle();
        _machine = default!;
        spares.Push(this);
    }
}
