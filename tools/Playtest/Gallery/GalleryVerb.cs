namespace Musterfield.Playtest.Gallery;

/// <summary>Takes pictures of everything that a player can see, through the game's own renderer.</summary>
public static class GalleryVerb
{
    /// <returns>The number of files written.</returns>
    public static int Run(string directory)
    {
        using var studio = new Studio(directory);
        MenuPictures.Take(studio);
        BattlePictures.Take(studio);
        LocationPictures.Take(studio);
        ClipStrips.Take(studio);
        EffectStrips.Take(studio);
        return studio.FileCount;
    }
}
