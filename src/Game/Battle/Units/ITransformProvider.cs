namespace Project.Fighting.Interfaces;

/// <summary>Something that has a place on the field.</summary>
public interface ITransformProvider
{
    Transform Transform { get; }
}
