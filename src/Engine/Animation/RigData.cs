using System.Text.Json;

namespace Musterfield.Engine.Animation;

/// <summary>A file of <c>rigs/</c>, in the figure's SVG coordinates: y down, degrees clockwise.</summary>
/// <param name="Scale">Screen pixels to a unit of the figure.</param>
/// <param name="Origin">The point between the feet.</param>
/// <param name="Skins">The colour that each skin paints the sprites in.</param>
/// <param name="Bones">In drawing order, back to front.</param>
/// <param name="Clips">By name.</param>
internal sealed record RigData(
    float Scale,
    Vector2 Origin,
    Dictionary<string, string> Skins,
    RigBone[] Bones,
    Dictionary<string, RigClipData> Clips);

internal sealed record RigBone(
    string Name, Vector2 Pivot, string? Parent = null, string? Sprite = null, float Alpha = 1);

internal sealed record RigClipData(
    float Duration, Dictionary<string, RigTrackData> Tracks, float Mix = 0, RigEvent[]? Events = null);

internal sealed record RigTrackData(
    RigKey[]? Rotate = null,
    RigKey[]? X = null,
    RigKey[]? Y = null,
    RigKey[]? ScaleX = null,
    RigKey[]? ScaleY = null,
    RigKey[]? Alpha = null);

/// <summary>Written as <c>[time, value]</c> or <c>[time, value, ease]</c>; the ease leads into the key.</summary>
internal sealed record RigKey(float Time, float Value, Curve Ease)
{
    public static RigKey From(JsonElement[] parts) => parts switch
    {
        [var time, var value] => new(time.GetSingle(), value.GetSingle(), Curve.Smooth),
        [var time, var value, var ease] => new(time.GetSingle(), value.GetSingle(), Curve.Named($"{ease}")),
        _ => throw new FormatException("A key is [time, value] or [time, value, ease]."),
    };
}

/// <summary>A named moment of a clip.</summary>
public sealed record RigEvent(float Time, string Name);
