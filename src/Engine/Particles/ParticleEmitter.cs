/*
 * Simulates particles in a list of structs and draws each as one quad. While enabled, the emitter
 * is in the animation roster: each Animate call ages and moves the living particles, removes the
 * expired ones, then emits what the rate has made due. Emit can also be called directly, and both
 * ways draw each particle's values from the ranges in the settings. Positions and velocities are
 * kept in the chosen simulation space, and Draw maps them from there to the picture.
 */
using System.Runtime.InteropServices;

namespace Musterfield.Engine.Particles;

/// <summary>Moves and draws particles of one kind. It emits at its rate until it is stopped.</summary>
public sealed class ParticleEmitter(EmitterSettings settings) : Renderer, IAnimated
{
    private readonly List<Particle> _particles = [];
    private bool _isStopped;
    /// <summary>
    /// The fraction of a particle owed by the rate, carried from one frame to the next.
    /// </summary>
    private float _due;

    public EmitterSettings Settings => settings;

    public int ParticleCount => _particles.Count;

    public SimulationSpace SimulationSpace { get; set; }

    public Transform? CustomSpace { get; set; }

    public ScalingMode ScalingMode { get; set; }

    /// <summary>
    /// Null stands for world space, also when Custom is chosen but no custom space is set.
    /// </summary>
    private Transform? Space => SimulationSpace switch
    {
        SimulationSpace.Local => Transform,
        SimulationSpace.Custom => CustomSpace,
        _ => null,
    };

    /// <summary>Ends the emission over time. Living particles go on, and <see cref="Emit"/> still works.</summary>
    public void Stop() => _isStopped = true;

    public void Emit(EmitParameters parameters, int count)
    {
        var random = Runtime.CosmeticRandom;
        var scale = (ScalingMode == ScalingMode.Hierarchy ? Transform.Scale : Transform.LocalScale).Y;
        // World units for one settings pixel. It is applied at birth, so changing ScalingMode
        // later affects only new particles.
        var pixel = scale / Screen.PixelsPerUnit;
        for (var i = 0; i < count; i++)
        {
            var scatter = parameters.AppliesShape ? random.InsideUnitCircle() * settings.Radius : Vector2.Zero;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(settings.Direction)));
            _particles.Add(new Particle
            {
                Position = parameters.Position.AsVector2() + (scatter * pixel),
                Velocity = new Vector2(cos, sin) * Draw(settings.Speed) * pixel,
                Angle = float.DegreesToRadians(Draw(settings.Rotation) + parameters.Rotation.Z),
                Spin = float.DegreesToRadians(Draw(settings.Spin)),
                Scale = Draw(settings.Scale) * pixel,
                Lifetime = Draw(settings.Lifetime),
            });
        }

        // The bounds may be equal, which gives a fixed value.
        float Draw(Vector2 range) => random.Range(range.X, range.Y);
    }

    void IAnimated.Animate()
    {
        var elapsed = Runtime.Clock.DeltaTime;
        // Gravity is turned from pixels to world units without the object's scale, unlike the
        // speeds set in Emit.
        var fall = new Vector2(0, -settings.Gravity / Screen.PixelsPerUnit * elapsed);
        // With a drag of 2 and a frame of 0.1 s, 0.8 of the velocity remains. The floor of 0 keeps
        // a long frame from reversing the motion.
        var slowing = Math.Max(0, 1 - (settings.Drag * elapsed));
        // Going by reference writes to the structs in the list itself; the list must not grow or
        // shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Life += elapsed / particle.Lifetime;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * elapsed;
            particle.Angle += particle.Spin * elapsed;
        }

        // Runs before the emission, so newcomers start at life 0 and first move on the next call.
        _particles.RemoveAll(static particle => particle.Life >= 1);
        _due += _isStopped ? 0 : settings.Rate * elapsed;
        if (_due >= 1)
        {
            var here = Transform.Position + new Vector3(Lag, 0);
            Emit(new EmitParameters(Space?.ToLocal(here) ?? here, Vector3.Zero, AppliesShape: true), (int)_due);
            // Keeps the remainder: at a rate of 30 and a frame of 0.05 s, 1.5 are due, so one is
            // emitted and 0.5 is carried over.
            _due %= 1;
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToPicture)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        // Particles are soft and brief: painting them larger than their sprite would only crowd the atlas.
        var region = list.Find(settings.Sprite, Math.Min(settings.Scale.Y, 1));
        var spaceToPicture = (Space?.Matrix ?? Matrix3x2.Identity) * worldToPicture;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var motion = particle.Velocity;
            // The sprite's top points along (-sin, cos). For motion to the right, (1, 0), the
            // angle is -90 degrees, which turns the top to (1, 0).
            var (sin, cos) = MathF.SinCos(settings.AlignToVelocity ? MathF.Atan2(-motion.X, motion.Y) : particle.Angle);
            var right = new Vector2(cos, sin) * particle.Scale * settings.ScaleOverLife.Evaluate(particle.Life);
            // The second axis is the first turned by a quarter, so the quad keeps its proportions.
            var placement = Matrix3x2.Create(right, new Vector2(-right.Y, right.X), particle.Position);
            list.Quad(region, settings.Sprite.Bounds, placement * spaceToPicture, TintAt(particle.Life));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Notifications.Animations.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Notifications.Animations.Remove(this);
        // Particles do not outlast a disabling, so a re-enabled emitter begins with none.
        _particles.Clear();
    }

    private Vector4 TintAt(float life)
    {
        var color = settings.EndColor is { } end ? Color.Lerp(settings.Color, end, life) : settings.Color;
        // The colour is already multiplied by its alpha, so fading has to scale all four channels.
        // The clamp guards against curves that leave 0 to 1.
        var tint = color.Premultiplied * Math.Clamp(settings.AlphaOverLife.Evaluate(life), 0, 1);

        // With premultiplied alpha, light that covers nothing is simply added.
        return settings.Additive ? tint with { W = 0 } : tint;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Scale;
        public float Lifetime;

        /// <summary>The part of its lifetime that has passed.</summary>
        public float Life;
    }
}
