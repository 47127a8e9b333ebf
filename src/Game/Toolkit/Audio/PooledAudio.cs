namespace Core;

/// <summary>The emitter of one positioned sound. Unless the sound loops, it parks itself when the clip ends.</summary>
public sealed class PooledAudio(AudioSource source) : PooledBehaviour
{
    public AudioSource Source => source;

    public void Configure(AudioClip clip, float pitch, bool isLooped, float volume)
    {
        source.Clip = clip;
        source.Pitch = pitch;
        source.IsLooped = isLooped;
        source.Volume = volume;
        FreeTimeout = isLooped ? 0 : clip.Length;
        source.Play();
    }

    public override void BeforeReturnToPool()
    {
        base.BeforeReturnToPool();
        ResetState();
    }

    public void ResetState()
    {
        source.Stop();
        source.Clip = null;
        FreeTimeout = 0;
    }
}
