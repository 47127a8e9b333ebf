namespace Musterfield.Engine.Loop;

/// <summary>Something that advances in the frame's animation phase.</summary>
internal interface IAnimated
{
    void Animate();
}
