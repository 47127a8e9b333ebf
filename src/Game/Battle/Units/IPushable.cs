namespace Project.Fighting.Interfaces;

/// <summary>Something that a blow can knock back.</summary>
public interface IPushable
{
    bool IsPushed { get; set; }

    bool CanBePushed { get; }

    float Mass { get; }

    Vector2 PushImpulse { get; set; }

    void Push(Vector2 pushImpulse);
}
