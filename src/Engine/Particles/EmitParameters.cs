namespace Musterfield.Engine.Particles;

/// <summary>Where emitted particles appear.</summary>
/// <param name="Position">In the emitter's simulation space.</param>
/// <param name="Rotation">Euler angles in degrees; the turn about z is added to each particle's.</param>
/// <param name="AppliesShape">Whether they are scattered over the emitter's disc about the position.</param>
public readonly record struct EmitParameters(Vector3 Position, Vector3 Rotation, bool AppliesShape);
