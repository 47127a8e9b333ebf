namespace Musterfield.Engine.Loop;

/// <summary>A component that is called once a frame while it runs, after updates and animation.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}
