using System.Text.Json.Serialization;

namespace Musterfield.Engine.Assets;

/// <summary>Marks an array whose elements each have a content file of their own; the field lists their paths.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class FromFilesAttribute<T> : JsonConverterAttribute
{
    public override JsonConverter CreateConverter(Type typeToConvert) =>
        new MappedConverter<string[], T[]>(paths => Array.ConvertAll(paths, Runtime.Current.Content.Read<T>));
}
