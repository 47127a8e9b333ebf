namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>A note of a pattern. The pitch is in semitones above A4; the start and length are in steps.</summary>
internal readonly record struct Note(int Pitch, int Start, int Length, float Strength);
