/*
 * Reads and writes named flags and one timestamp straight through the runtime's preferences, with
 * no copy held here. Flags are stored as the integers 1 and 0, the timestamp as text. Each
 * property names the default that stands in until a value is stored.
 */
using System.Globalization;

namespace Core.Data;

/// <summary>The device's switches and one-time flags, kept in the preferences and nowhere else.</summary>
public static class LocalConfig
{
    public static bool IsMusicEnabled
    {
        get => GetBoolValue(Keys.IsMusicEnabled, true);
        set => SetBoolValue(Keys.IsMusicEnabled, value);
    }

    public static bool IsSoundEnabled
    {
        get => GetBoolValue(Keys.IsSoundEnabled, true);
        set => SetBoolValue(Keys.IsSoundEnabled, value);
    }

    public static bool IsHapticEnabled
    {
        get => GetBoolValue(Keys.IsHapticEnabled, true);
        set => SetBoolValue(Keys.IsHapticEnabled, value);
    }

    /// <summary>True until the player has placed a first squad.</summary>
    public static bool IsFirstLaunch
    {
        get => GetBoolValue(Keys.IsFirstLaunch, true);
        set => SetBoolValue(Keys.IsFirstLaunch, value);
    }

    /// <summary>True until the player has pressed the upgrade button once.</summary>
    public static bool IsUpgradeTutorial
    {
        get => GetBoolValue(Keys.IsUpgradeTutorial, true);
        set => SetBoolValue(Keys.IsUpgradeTutorial, value);
    }

    public static bool IsTowerTutorialCompleted
    {
        get => GetBoolValue(Keys.IsTowerTutorialCompleted, false);
        set => SetBoolValue(Keys.IsTowerTutorialCompleted, value);
    }

    public static bool IsMergeTutorialCompleted
    {
        get => GetBoolValue(Keys.IsMergeTutorialCompleted, false);
        set => SetBoolValue(Keys.IsMergeTutorialCompleted, value);
    }

    /// <summary>
    /// The default is taken anew at each read, so until a first write the last session appears to
    /// be right now.
    /// </summary>
    public static DateTime LastSessionTime
    {
        get => ReadTimestamp(Keys.LastSessionTime, DateTime.Now);
        set => WriteTimestamp(Keys.LastSessionTime, value);
    }

    private static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>
    /// Only a stored 1 reads as true; any other stored number is false, whatever the default.
    /// </summary>
    public static bool GetBoolValue(string key, bool defaultValue) =>
        Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBoolValue(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Text that can't be parsed gives the default. Pairs with SetDateTimeValue; ReadTimestamp
    /// expects a plain integer, so don't mix the two pairs on one key.
    /// </summary>
    public static DateTime GetDateTimeValue(string key, DateTime defaultValue) =>
        Preferences.GetString(key).TryDeserializeDateTime(out var value) ? value : defaultValue;

    public static void SetDateTimeValue(string key, DateTime value) => Preferences.SetString(key, value.Serialize());

    public static DateTime ReadTimestamp(string key, DateTime defaultValue)
    {
        // A missing key yields 0, which selects the default, while text that is not an integer
        // throws. DateTime.MinValue of unspecified kind also encodes as 0, so it reads back as the
        // default.
        var binary = long.Parse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture);
        return binary == 0 ? defaultValue : DateTime.FromBinary(binary);
    }

    /// <summary>Reaches the device at once, without waiting for the end of the frame.</summary>
    public static void WriteTimestamp(string key, DateTime time)
    {
        // ToBinary keeps the kind, UTC or local, along with the ticks, so FromBinary can restore
        // both.
        Preferences.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    /// <summary>The keys under which the flags are stored.</summary>
    public static class Keys
    {
        /// <summary>
        /// Each constant's name is also its stored key, so renaming one abandons the value saved
        /// under the old name.
        /// </summary>
        public const string IsMusicEnabled = nameof(IsMusicEnabled);
        public const string IsSoundEnabled = nameof(IsSoundEnabled);
        public const string IsHapticEnabled = nameof(IsHapticEnabled);
        public const string IsFirstLaunch = nameof(IsFirstLaunch);
        public const string IsUpgradeTutorial = nameof(IsUpgradeTutorial);
        public const string IsTowerTutorialCompleted = nameof(IsTowerTutorialCompleted);
        public const string IsMergeTutorialCompleted = nameof(IsMergeTutorialCompleted);
        public const string LastSessionTime = nameof(LastSessionTime);
    }
}
