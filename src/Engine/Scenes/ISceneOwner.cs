namespace Musterfield.Engine.Scenes;

/// <summary>A component whose object wakes before the rest of its scene, and that is torn down before any of it.</summary>
internal interface ISceneOwner
{
    void TearDown();
}
