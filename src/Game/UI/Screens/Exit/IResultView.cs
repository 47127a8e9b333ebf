using Core.Data;

namespace Core.UI;

/// <summary>A popup that shows what a battle brought.</summary>
public interface IResultView : IView
{
    void Setup(RewardItem? reward, int trophy);
}
