namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>A running <see cref="Room"/> for one ear: four echoes that feed one another, duller each time.</summary>
internal sealed class Reverb(Room room, int shortestDelay)
{
    private const float Brightness = 0.45f;

    // Delays with no simple ratio between them, so that the echoes blur instead of ringing at one pitch.
    private static readonly Vector4 Spacing = new(1, 1.327f, 1.721f, 2.273f);

    private readonly Vector4 _delays = Vector4.Round(Spacing * shortestDelay);
    private readonly Vector4[] _history = new Vector4[BitOperations.RoundUpToPowerOf2((uint)shortestDelay * 3)];

    private readonly Vector4 _feedback =
        Vector4.Exp(Spacing * shortestDelay * MathF.Log(0.001f) / (room.Seconds * Synthesiser.SampleRate));

    private Vector4 _echoes;
    private int _now;

    /// <summary>Takes the next dry sample and returns it with the room's answer added.</summary>
    public float Next(float dry)
    {
        var arriving = new Vector4(Past(_delays.X).X, Past(_delays.Y).Y, Past(_delays.Z).Z, Past(_delays.W).W);
        _echoes = Vector4.Lerp(_echoes, arriving * _feedback, Brightness);

        // A reflection about the diagonal shares each echo among all four without adding energy.
        var half = Vector4.Sum(_echoes) / 2;
        _history[_now++ & (_history.Length - 1)] = _echoes + new Vector4(dry - half);
        return dry + room.Volume * half;
    }

    private Vector4 Past(float delay) => _history[(_now - (int)delay) & (_history.Length - 1)];
}
