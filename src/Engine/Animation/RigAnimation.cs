namespace Musterfield.Engine.Animation;

/// <summary>Plays a rig's clips, one at a time, and raises their events. A renderer or a view draws it.</summary>
public sealed class RigAnimation : Component, IAnimated
{
    private Sprite?[] _sprites;
    private RigClip? _clip;
    private bool _isLooped;
    private float _time;
    private int _nextEvent;
    private int _playCount;
    private (RigClip Clip, float Time) _heldPose;
    private float _mixLeft;

    /// <param name="skin">The rig and one of its skins: <c>warrior/player</c>.</param>
    public RigAnimation(string skin) => SetSkin(skin);

    /// <summary>Raised with the name of every event that the clip passes. A handler may play another clip.</summary>
    public event Action<string>? EventRaised;

    public Rig Rig { get; private set; }

    /// <summary>The speed of the playing clip. Every <see cref="Play"/> sets it back to 1.</summary>
    public float TimeScale { get; set; } = 1;

    private (RigClip Clip, float Time) Pose => _clip is null ? _heldPose : (_clip, _time);

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Rig), nameof(_sprites))]
    public void SetSkin(string skin)
    {
        var (rigName, skinName) = skin.Split('/') is [var first, var second]
            ? (first, second)
            : throw new FormatException($"'{skin}' is no skin; write rig/skin.");
        var rig = Runtime.Current.Content.GetRig(rigName);
        _sprites = rig.SpritesOf(skinName);
        if (rig != Rig)
        {
            Rig = rig;
            Clear();
            SetToSetupPose();
        }
    }

    /// <summary>Replaces the playing clip, fading over from the present pose, and returns the new one.</summary>
    public RigClip Play(string clipName, bool isLooped)
    {
        Clear();
        _clip = Rig.ClipOf(clipName);
        _isLooped = isLooped;
        _mixLeft = _clip.MixDuration;
        _nextEvent = 0;
        TimeScale = 1;

        // A loop starts anywhere, so that a squad does not march in lockstep.
        _time = isLooped && _clip.Events.Count == 0 ? Runtime.CosmeticRandom.Range(0, _clip.Duration) : 0;
        return _clip;
    }

    /// <summary>Stops the playing clip and leaves the figure as it stands.</summary>
    public void Clear()
    {
        _heldPose = Pose;
        _clip = null;
        _playCount++;
    }

    /// <summary>Puts the figure at rest; a playing clip poses it again.</summary>
    public void SetToSetupPose() => _heldPose = (Rig.SetupPose, 0);

    void IAnimated.Animate()
    {
        if (_clip is not { } clip)
        {
            return;
        }

        var elapsed = Runtime.Clock.DeltaTime;
        _mixLeft -= elapsed;
        _time += elapsed * TimeScale;
        while (RaiseDueEvents(clip) && _isLooped && _time >= clip.Duration)
        {
            _time -= clip.Duration;
            _nextEvent = 0;
        }
    }

    internal void Draw(DrawList list, in Matrix3x2 toPicture, float detail, Material material, Vector4 tint)
    {
        var pose = Pose.Clip.PoseAt(Pose.Time);
        var mix = _clip is not null && _mixLeft > 0 ? _mixLeft / _clip.MixDuration : 0;
        var fadingPose = mix > 0 ? _heldPose.Clip.PoseAt(_heldPose.Time) : default;
        detail *= Rig.Data.Scale;
        for (var i = 0; i < _sprites.Length; i++)
        {
            if (_sprites[i] is not { } sprite)
            {
                continue;
            }

            var bone = mix > 0 ? BonePose.Lerp(pose[i], fadingPose[i], mix) : pose[i];
            if (bone.Alpha > 0)
            {
                var region = list.Find(sprite, detail, material);
                list.Quad(region, sprite.BoundsAbout(Vector2.Zero), bone.Matrix * toPicture, tint * bone.Alpha);
            }
        }
    }

    protected override void OnEnable() => Runtime.Notifications.Animations.Add(this);

    protected override void OnDisable()
    {
        Runtime.Notifications.Animations.Remove(this);
        _playCount++;
    }

    /// <returns>False when a handler has replaced the clip or disabled the object.</returns>
    private bool RaiseDueEvents(RigClip clip)
    {
        var play = _playCount;
        while (play == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
        {
            var due = clip.Events[_nextEvent++];
            EventRaised?.Invoke(due.Name);
        }

        return play == _playCount;
    }
}
