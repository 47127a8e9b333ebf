namespace Core;

/// <summary>A system that lives for the whole run.</summary>
public interface IRuntimeSystem
{
    void Initialize();

    void Dispose();
}
