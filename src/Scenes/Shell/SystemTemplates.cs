using Core;

namespace Musterfield.Scenes.Shell;

/// <summary>The templates of the pool, the sound and the particle systems, and of what the last two hand out.</summary>
public static class SystemTemplates
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(ObjectPoolingSystem.Address, BuildPool);
        catalogue.AddTemplate(ParticlePoolSystem.Address, BuildParticleSystem);
        catalogue.AddTemplate(AudioSystem.Address, BuildAudioSystem);
        catalogue.AddTemplate("audio/emitter", BuildSoundEmitter);
        foreach (var file in catalogue.Files.List("effects"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            catalogue.AddTemplate($"effects/{name}", () => BuildEffect(catalogue, name));
        }
    }

    private static ObjectPoolingSystem BuildPool() => new SceneObject("Pool").Add(new ObjectPoolingSystem());

    private static ParticlePoolSystem BuildParticleSystem() => new SceneObject("Effects").Add(new ParticlePoolSystem());

    private static AudioSystem BuildAudioSystem()
    {
        // Components wake in the order added, and the system starts the music as it wakes.
        var root = new SceneObject("Audio");
        var music = root.Add(new AudioSource { IsLooped = true });
        var sounds = root.Add(new AudioSource());
        return root.Add(new AudioSystem(music, sounds));
    }

    private static PooledAudio BuildSoundEmitter()
    {
        var root = new SceneObject("Sound emitter");
        return root.Add(new PooledAudio(root.Add(new AudioSource())));
    }

    private static PooledParticle BuildEffect(Catalogue catalogue, string name)
    {
        var root = new SceneObject(name);
        catalogue.GetEffect(name).AddTo(root);
        return root.Add(new PooledParticle());
    }
}
