/*
 * Lets a JSON string fill a component-typed field: the factory closes the nested converter over
 * the field's type, and that looks the address up in the catalogue.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Musterfield.Engine.Assets;

/// <summary>Reads a field of a component type as the address of a template.</summary>
internal sealed class TemplateConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(Component));

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    /// <summary>
    /// A FormatException here is rethrown by the base class as a JsonException, which gains the
    /// field's path.
    /// </summary>
    private sealed class Converter<T>() : MappedConverter<string, T>(address =>
        Runtime.Current.Content.GetTemplate(address).GetComponent<T>()
        ?? throw new FormatException($"The template '{address}' is no {typeof(T).Name}."))
        where T : Component;
}
