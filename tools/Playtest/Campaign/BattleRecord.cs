namespace Musterfield.Playtest.Campaign;

/// <summary>How one battle of a campaign went.</summary>
/// <param name="Location">Where it was fought, from 0.</param>
/// <param name="IsWon">Whether it was a victory.</param>
/// <param name="BroughtNews">Whether it unlocked a card or the next location.</param>
/// <param name="PaidForUpgrade">Whether an upgrade was affordable after its claim.</param>
/// <param name="Seconds">How long it took at a bot's pace.</param>
internal sealed record BattleRecord(int Location, bool IsWon, bool BroughtNews, bool PaidForUpgrade, float Seconds);
