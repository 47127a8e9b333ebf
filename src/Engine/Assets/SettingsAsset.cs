using System.Text.Json.Serialization;

namespace Musterfield.Engine.Assets;

/// <summary>The base of the designer's settings.</summary>
public abstract class SettingsAsset
{
    /// <summary>The content file it was read from; empty when it stands inside another asset.</summary>
    [JsonIgnore]
    public string File { get; internal set; } = "";
}
