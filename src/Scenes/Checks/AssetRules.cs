using System.Xml;
using Core;
using Musterfield.Engine.Audio.Synthesis;

namespace Musterfield.Scenes.Checks;

/// <summary>Pictures, sounds and effects can be used, and the settings that hand them out have no gaps.</summary>
internal static class AssetRules
{
    public static void Check(Inspection inspection)
    {
        // The host starts loading whatever the game's own catalogue is asked for, and most pictures can wait.
        var sprites = new Catalogue(inspection.Catalogue.Files);
        foreach (var file in inspection.FilesIn("art", ".svg"))
        {
            inspection.Attempt($"content/{file}", () => ReadPicture(sprites, file));
        }

        foreach (var file in inspection.FilesIn("sounds"))
        {
            inspection.Check<Score>(file, CheckScore);
        }

        foreach (var file in inspection.FilesIn("effects"))
        {
            inspection.Check<Effect>(file, (effect, at) =>
                at["emitters"].Require(effect.Emitters.Length > 0, "needs at least one emitter"));
        }

        inspection.Check<AudioSettings>(CheckAudio);
        inspection.Check<ParticleSettings>((settings, at) =>
            at["particlePresets"].RequireEachOnce(settings.ParticlePresets.Select(preset => preset.Type)));
    }

    private static void ReadPicture(Catalogue sprites, string file)
    {
        sprites.GetSprite(file["art/".Length..^".svg".Length]);
        try
        {
            // A sprite reads no further than its root element's attributes.
            using var reader = XmlReader.Create(new StringReader(sprites.Files.Read(file)!));
            while (reader.Read())
            {
            }
        }
        catch (XmlException error)
        {
            throw new ContentException(file, "", error.Message);
        }
    }

    private static void CheckScore(Score score, Place at)
    {
        foreach (var (field, problem) in score.Check())
        {
            at[field].Report(problem);
        }
    }

    private static void CheckAudio(AudioSettings settings, Place at)
    {
        foreach (var (index, sound) in settings.Configs.Index())
        {
            at["configs"][index]["clips"].Require(sound.Clips.Length > 0, "needs at least one sound");
        }
    }
}
