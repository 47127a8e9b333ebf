using System.Text.Json;
using System.Text.Json.Serialization;

namespace Musterfield.Engine.Assets;

/// <summary>Reads a plain JSON value and turns it into what it stands for.</summary>
internal class MappedConverter<TWritten, T>(Func<TWritten, T> map) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var converter = (JsonConverter<TWritten>)options.GetConverter(typeof(TWritten));
        var written = converter.Read(ref reader, typeof(TWritten), options)!;
        try
        {
            return map(written);
        }
        catch (Exception error)
            when (error is FormatException or KeyNotFoundException or ContentException { Field: "" })
        {
            // The serialiser adds the path of the field that holds the bad name.
            throw new JsonException(error.Message);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
