namespace Musterfield.Engine.Injection;

/// <summary>Called in registration order once the scope's scene is awake, before any frame wait resumes.</summary>
public interface IStartHook
{
    void Start();
}
