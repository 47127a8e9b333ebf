using System.Globalization;

namespace Core;

/// <summary>Dates and spans of time as text.</summary>
public static class DateTimeExtensions
{
    public const string SerializationDateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The stored form of a date, which is the same whatever the player's culture.</summary>
    public static string Serialize(this DateTime dateTime) =>
        dateTime.ToString(SerializationDateFormat, CultureInfo.InvariantCulture);

    public static bool TryDeserializeDateTime(this string? data, out DateTime result) => DateTime.TryParseExact(
        data, SerializationDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out result);

    public static TimeSpan ToTimeSpan(this DateTime date) => new(date.Ticks);

    /// <summary>Clock text such as 01:02:03, from the first part that is not zero.</summary>
    /// <param name="span">Its days count as hours.</param>
    /// <param name="applyZeros">Whether later parts that are zero are written too.</param>
    public static string FormatTimer(this TimeSpan span, bool applyZeros)
    {
        var text = "";
        Append(span.Hours + (Math.Max(span.Days, 0) * TimeSpan.HoursPerDay), ":");
        Append(span.Minutes, ":");
        Append(span.Seconds, "");
        return text;

        void Append(int part, string separator)
        {
            if (part > 0 || (applyZeros && text.Length > 0))
            {
                text += $"{part:00}{separator}";
            }
        }
    }
}
