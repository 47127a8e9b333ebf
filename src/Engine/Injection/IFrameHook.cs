namespace Musterfield.Engine.Injection;

/// <summary>Called once a frame, from the scope's start until it is torn down.</summary>
public interface IFrameHook
{
    void Tick();
}
