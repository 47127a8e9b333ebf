namespace Musterfield.Engine.Physics;

/// <summary>A component that hears which solid colliders the trigger on its own object overlaps.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>The other collider moved out or was disabled.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
