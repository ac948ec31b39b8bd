namespace Quorvel.Engine.Particles;

/// <summary>Where particles are born in their emitter's space, and which way they set off. A negative speed sends them inwards.</summary>
public sealed class EmitterShape
{
    static readonly Spread Share = (0, 1), EitherWay = (-1, 1), AllRound = (0, 360);

    readonly Func<(Vector3 Place, Vector3 Direction)> draw;

    EmitterShape(Func<(Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>Outwards in every direction, from a distance to the centre.</summary>
    public static EmitterShape Ball(Spread radius = default) => new(() => Outwards(Within(Vector3.UnitY, 180), radius));

    /// <summary>Outwards in the plane of x and y, which is that of the screen in the UI.</summary>
    public static EmitterShape Disc(Spread radius = default) => new(() => Outwards(Heading(AllRound.Draw()), radius));

    /// <summary>Outwards along the ground.</summary>
    public static EmitterShape Ring(Spread radius = default) =>
        new(() => Outwards(Rotations.FromAngles(0, AllRound.Draw(), 0).Apply(Vector3.UnitZ), radius));

    /// <summary>A slice of a <see cref="Disc"/>: up to some degrees to each side of a heading, where 0 is right and 90 is up.</summary>
    public static EmitterShape Fan(float degrees, float heading = 90, Spread radius = default) =>
        new(() => Outwards(Heading(heading + degrees * EitherWay.Draw()), radius));

    /// <summary>Up to some degrees away from a direction, which is up unless it is given.</summary>
    public static EmitterShape Cone(float degrees, Vector3? direction = null, Spread radius = default) =>
        new(() => Outwards(Within(direction ?? Vector3.UnitY, degrees), radius));

    /// <summary>From anywhere in a box about the centre, as a <see cref="Cone"/> does.</summary>
    public static EmitterShape Box(Vector3 size, Vector3? direction = null, float degrees = 0) => new(() =>
        (size / 2 * new Vector3(EitherWay.Draw(), EitherWay.Draw(), EitherWay.Draw()), Within(direction ?? Vector3.UnitY, degrees)));

    internal (Vector3 Place, Vector3 Direction) Draw() => draw();

    static (Vector3, Vector3) Outwards(Vector3 direction, Spread radius) => (direction * radius.Draw(), direction);

    static Vector3 Heading(float degrees) => new(Scalar.Cos(degrees), Scalar.Sin(degrees), 0);

    /// <summary>Evenly over the cap of a sphere.</summary>
    static Vector3 Within(Vector3 axis, float degrees)
    {
        float along = float.Lerp(1, Scalar.Cos(degrees), Share.Draw());
        var aside = Rotations.About(axis, AllRound.Draw()).Apply(axis.AnyAcross());
        return axis.Unit() * along + aside * MathF.Sqrt(MathF.Max(1 - along * along, 0));
    }
}
