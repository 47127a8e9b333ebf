namespace Core.UI;

/// <summary>A view that makes its own model and controller.</summary>
public interface IViewInitializer
{
    IController Initialize();
}
