namespace Musterfield.Engine.Particles;

/// <summary>
/// One kind of particle, in screen pixels and degrees anticlockwise from the right. A vector that is not a place is a
/// range, drawn from for each particle.
/// </summary>
public sealed record EmitterSettings
{
    public required Sprite Sprite { get; init; }

    public required Vector2 Lifetime { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>Drawn under the units.</summary>
    public bool OnGround { get; init; }

    public Burst[] Bursts { get; init; } = [];

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles are born anywhere in a disc of this radius.</summary>
    public float Radius { get; init; }

    public Vector2 Speed { get; init; }

    public Vector2 Direction { get; init; } = new(0, 360);

    public float Gravity { get; init; }

    public float Drag { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public Curve ScaleOverLife { get; init; } = Curve.One;

    public Curve AlphaOverLife { get; init; } = Curve.One;

    public Vector2 Rotation { get; init; }

    public Vector2 Spin { get; init; }

    /// <summary>Turns the sprite's top along its motion.</summary>
    public bool AlignToVelocity { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    public bool Additive { get; init; }
}
