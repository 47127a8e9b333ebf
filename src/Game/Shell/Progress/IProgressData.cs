using Project.GamePlay.Cards;

namespace Core.Data;

/// <summary>The player's way along the trophy road. Every change is saved at once.</summary>
public interface IProgressData
{
    int CurrentTrophy { get; }

    /// <summary>The highest count ever reached, against which cards unlock.</summary>
    int MaxTrophy { get; }

    /// <summary>Where the next battle is fought. It runs on past the last location, which then stands in.</summary>
    int SelectedLocation { get; }

    int WinTrophy { get; }

    int LoseTrophy { get; }

    void SelectLocation(int index);

    /// <summary>Records a victory, and moves on to the next location when this one's threshold is reached.</summary>
    void Complete();

    /// <summary>Records a defeat. The count never falls below the threshold that opened the location.</summary>
    void Lose();

    LevelProgressData GetProgressData(int levelIndex);

    void SaveBestTime(int level, int time);

    int GetBestTime(int level);

    void ClaimStageReward(int level, int index);

    bool IsStageRewardClaimed(int level, int index);

    bool IsNewCardShown(DeckCard deckCard);

    void ShowNewCard(DeckCard deckCard);
}
