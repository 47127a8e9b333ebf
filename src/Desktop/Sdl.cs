namespace Musterfield.Desktop;

/// <summary>Turns SDL's failed calls into exceptions.</summary>
internal static unsafe class Sdl
{
    /// <param name="succeeded">What the call returned.</param>
    /// <param name="purpose">Completes "Could not ...".</param>
    public static void Check(bool succeeded, string purpose)
    {
        if (!succeeded)
        {
            throw new HostException($"Could not {purpose}: {SDL_GetError()}");
        }
    }

    public static T* Check<T>(T* created, string purpose)
        where T : unmanaged
    {
        Check(created is not null, purpose);
        return created;
    }
}
