/*
 * Converts the engine's vectors to the physics library's type, component by component.
 */
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Musterfield.Engine.Physics;

internal static class LibraryVectors
{
    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);
}
