using System.Text.Json;
using System.Text.Json.Serialization;

namespace Musterfield.Engine.Assets;

/// <summary>
/// The form of content files: camel-case fields, none unknown and no required one missing. Enums, sprites, sounds and
/// templates stand as their names, colours as <c>"#rrggbb"</c>, vectors as <c>[x, y]</c>, layer masks as lists of
/// layer numbers, and curves as a name or a list of <c>[time, value]</c> points.
/// </summary>
public static class ContentJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        AllowDuplicateProperties = false,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new MappedConverter<string, Color>(Color.Parse),
            new MappedConverter<string, Sprite>(name => Runtime.Current.Content.GetSprite(name)),
            new MappedConverter<string, AudioClip>(name => Runtime.Current.Content.GetSound(name)),
            new MappedConverter<float[], Vector2>(ToVector),
            new MappedConverter<int[], LayerMask>(layers => LayerMask.Of(layers)),
            new MappedConverter<JsonElement, Curve>(ToCurve),
            new MappedConverter<JsonElement[], RigKey>(RigKey.From),
            new TemplateConverter(),
        },
    };

    internal static object Parse(string path, string text, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException("The file holds null.");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            var field = (error as JsonException)?.Path?.TrimStart('$', '.') ?? "";
            throw new ContentException(path, field, error.Message.Split(" Path: ")[0]);
        }
    }

    private static Vector2 ToVector(float[] pair) =>
        pair is [var x, var y] ? new Vector2(x, y) : throw new FormatException("Expected two numbers.");

    private static Curve ToCurve(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? Curve.Named(value.GetString()!)
        : Curve.Through([.. value.Deserialize<Vector2[]>(Options)!.Select(point => (point.X, point.Y))]);
}
