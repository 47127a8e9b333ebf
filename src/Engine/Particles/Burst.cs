namespace Musterfield.Engine.Particles;

/// <summary>A description of particles that appear at once: after a time, and again after each interval.</summary>
public sealed record Burst(int Count, float Time = 0, int Cycles = 1, float Interval = 0);
