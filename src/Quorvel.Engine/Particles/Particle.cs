namespace Quorvel.Engine.Particles;

/// <summary>One particle. It moves in its emitter's space, or, if it stays in the world, in that space as it was at its birth.</summary>
struct Particle
{
    static readonly Spread AllRound = (0, 360);

    public Vector3 Position, Velocity;
    public Matrix4x4 BirthSpace;
    public Colour Colour;
    public float Age, Life, Size, Angle, Spin, Tumble, Swirl, Sway, Phase;
    public int Frame;

    /// <summary>The world's way down, in the space of its birth.</summary>
    public Vector3 Down;

    public static Particle Draw(ParticleStyle style, Colour tint, in Matrix4x4 space, Vector3 down)
    {
        var (place, direction) = style.Shape.Draw();
        return new()
        {
            Position = place,
            Velocity = direction * style.Speed.Draw(),
            BirthSpace = space,
            Down = down,
            Colour = style.Colours[Spread.Source.Next(style.Colours.Length)] * tint,
            Life = style.Life.Draw(),
            Size = style.Size.Draw(),
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Tumble = style.Tumble.Draw(),
            Swirl = style.Swirl.Draw(),
            Sway = style.Sway.Draw(),
            Phase = AllRound.Draw(),
            Frame = Spread.Source.Next(style.Frames),
        };
    }

    public void Advance(ParticleStyle style, Vector3 downNow, float seconds)
    {
        Age += seconds;
        Velocity += (style.Force + (style.StaysInWorld ? Down : downNow) * style.Gravity) * seconds;
        Velocity *= MathF.Exp(-style.Drag * seconds);
        Position += Velocity * seconds;
        if (Swirl == 0) return;
        var turn = Rotations.About(style.SwirlAxis, Swirl * seconds);
        (Position, Velocity) = (turn.Apply(Position), turn.Apply(Velocity));
    }
}
