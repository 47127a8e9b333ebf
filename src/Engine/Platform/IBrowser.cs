namespace Musterfield.Engine.Platform;

/// <summary>The system's browser.</summary>
public interface IBrowser
{
    /// <param name="page">A page of the content folder, such as <c>pages/terms.html</c>.</param>
    void Open(string page);
}
