namespace Core.UI;

/// <summary>What a result popup asks of its controller.</summary>
public interface IResultController : IController
{
    /// <summary>Pays the reward and leaves for the main screen.</summary>
    void Claim();
}
