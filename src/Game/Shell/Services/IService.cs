namespace Core.Services;

/// <summary>A service with start-up work of its own.</summary>
public interface IService
{
    void Init();
}
