using System.Text.Encodings.Web;
using System.Text.Json;

namespace Core;

/// <summary>Turns objects into JSON text and back.</summary>
public static class JsonHelper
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

    public static string Convert<T>(T data, bool prettyPrint) =>
        JsonSerializer.Serialize(data, prettyPrint ? Indented : OneLine);
}
