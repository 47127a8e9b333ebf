using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Core;

/// <summary>Turns objects into JSON text and back.</summary>
public static partial class JsonHelper
{
    // Reading drops every backslash, so nothing is escaped that does not have to be.
    private static readonly JsonSerializerOptions OneLine = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(OneLine) { WriteIndented = true, NewLine = "\n" };

    /// <summary>Reads the text without its backslashes. A text that cannot be read gives the default.</summary>
    public static T? Convert<T>(string jsonData)
    {
        var text = jsonData.Replace("\\", "");
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (Exception)
        {
            // Not only the parser objects to bad data: so may the constructors and setters of T.
            return default;
        }
    }

    public static string Convert<T>(T data, bool prettyPrint)
    {
        // Even the relaxed encoder escapes some harmless characters, such as emoji and the no-break space.
        var text = JsonSerializer.Serialize(data, prettyPrint ? Indented : OneLine);
        return Escape().Replace(text, escape => escape.Groups["needless"].Success
            ? Regex.Unescape(escape.Value)
            : escape.Value);
    }

    // JSON has to escape only the quotation mark, the backslash and the control characters below U+0020.
    [GeneratedRegex(@"\\(?:(?<needless>u(?!00[01])[0-9A-F]{4})|.)")]
    private static partial Regex Escape();
}
