/*
 * Names the sounds that callers request and AudioSettings maps to clips. The explicit numbers keep
 * a value stable when entries are added or reordered, so settings that store the number still
 * match.
 */
namespace Core;

/// <summary>The sounds that the game can ask for.</summary>
public enum SoundType
{
    UnitsMerge = 0,
    UnitSell = 1,
    TowerAppear = 2,
    SoundOn = 500,
    Denied = 501,
    ChangeTab = 502,
    LevelStart = 503,
    Confirm = 504,
    SettingsAppear = 505,
    FailAppear = 506,
    ResultAppear = 507,
    ChapterChange = 508,
    SlotSpin = 509,
    SlotComboCoins = 510,
    SlotComboUnit = 511,
    UnitChoose = 512,
    BuyUpgrade = 513,
    AbilityAppear = 514,
    TowerBuy = 515,
    AbilityTaken = 516,
    Ambient = 1000,
}
