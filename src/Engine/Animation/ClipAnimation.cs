/*
 * Steps clips whose poses are plain code. Enabling the component registers it for animation; each
 * Animate then advances _time and hands the clip its progress. A clip that ends or is stopped
 * leaves the objects in their last pose, and disabling forgets the clip, so enabling again does
 * not resume it.
 */
namespace Musterfield.Engine.Animation;

/// <summary>Plays one of its clips at a time while it runs. The first clip is the default.</summary>
public sealed class ClipAnimation(params AnimationClip[] clips) : Component, IAnimated
{
    private AnimationClip? _playing;
    private float _time;

    public AnimationClip DefaultClip => clips[0];

    public bool PlaysOnEnable { get; init; }

    public AnimationClip this[string name] => clips.First(clip => clip.Name == name);

    /// <summary>Plays the clip from its start, whose pose shows at once.</summary>
    public void Play(string name) => Play(this[name]);

    public void Stop(string name)
    {
        if (_playing?.Name == name)
        {
            _playing = null;
        }
    }

    void IAnimated.Animate()
    {
        if (_playing is not { } clip)
        {
            return;
        }

        _time += clip.IsUnscaled ? Runtime.Clock.UnscaledDeltaTime : Runtime.Clock.DeltaTime;
        if (clip.IsLooped)
        {
            // The remainder carries over: with a length of 2, a time of 2.1 becomes 0.1.
            _time %= clip.Length;
        }
        else if (_time >= clip.Length)
        {
            // Cleared before the last pose, so that a clip started from within that pose is not
            // wiped out.
            _playing = null;
        }

        clip.Pose(Math.Min(_time / clip.Length, 1));
    }

    protected override void OnEnable()
    {
        Runtime.Notifications.Animations.Add(this);
        if (PlaysOnEnable)
        {
            Play(DefaultClip);
        }
    }

    protected override void OnDisable()
    {
        Runtime.Notifications.Animations.Remove(this);
        _playing = null;
    }

    private void Play(AnimationClip clip)
    {
        _playing = clip;
        _time = 0;
        clip.Pose(0);
    }
}
