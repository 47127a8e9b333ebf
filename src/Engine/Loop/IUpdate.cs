namespace Musterfield.Engine.Loop;

/// <summary>A component that is called once a frame while it runs, from its start on.</summary>
public interface IUpdate
{
    void OnUpdate();
}
