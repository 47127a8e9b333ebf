namespace Musterfield.Engine.Scenes;

/// <summary>A component that wakes before the rest of its scene, and is torn down before any of it.</summary>
internal interface ISceneOwner
{
    void TearDown();
}
