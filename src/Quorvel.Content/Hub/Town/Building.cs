namespace Quorvel.Content.Hub.Town;

/// <summary>A part that moves: gently all the time, and with a will when its building is tapped.</summary>
/// <param name="Pivot">Where the mesh's origin is on the building.</param>
sealed record Mover(string Name, Mesh Mesh, Vector3 Pivot)
{
    /// <summary>How far it jumps.</summary>
    public Vector3 Hop { get; init; }

    /// <summary>The angles by which it rocks each way.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>The angles of one whole turn.</summary>
    public Vector3 Spin { get; init; }
}

/// <summary>One of the nine buildings. It is modelled standing on the origin and facing -z.</summary>
/// <param name="Size">Of what can be tapped.</param>
sealed record Building(string Name, Vector2 Size, Mesh[] Walls, Poster[] Posters, Mover[] Movers)
{
    /// <summary>How far over the ground its object is. Hearts set off from there.</summary>
    public const float Waist = 0.4f;

    const float TapSeconds = 1.4f, TapBounces = 3, IdleSeconds = 6, IdleSwings = 2, IdleShare = 0.35f, Depth = 0.6f;

    // What can be tapped goes on below the ground, and so takes in the walk and the signpost that are seen before it.
    const float Forecourt = 0.25f;

    static readonly Vector3 Squash = new(0.1f, -0.16f, 0.1f);

    /// <summary>What it gives off all the time, in UI units, from its top.</summary>
    public Func<ParticleStyle>? Aura { get; init; }

    Mesh Shell => field ??= (Masonry.Daylight with { Floor = 0, FloorReach = 0.12f }).On(MeshJoining.Merge(Walls).WithoutBack());

    Mesh[] LitMovers => field ??= [.. Movers.Select(mover => Masonry.Daylight.On(mover.Mesh.Copy()))];

    /// <summary>The rules play every clip player in it. The idle one is playing already, and just goes on.</summary>
    /// <param name="grounds">What lies round it and keeps still.</param>
    public SceneObject Build(params SceneObject[] grounds)
    {
        var paint = new Material(Shaders.Flat);
        var body = Kit.Group("Body", Posters.Select(poster => poster.Build())).With(new MeshRenderer(Shell, paint));
        foreach (var (mover, mesh) in Movers.Zip(LitMovers))
        {
            var part = new SceneObject(mover.Name + "Idling").With(new MeshRenderer(mesh, paint));
            body.Holding(Kit.Group("Pivot", Kit.Group(mover.Name, part)).At(mover.Pivot));
        }
        if (Aura != null) body.Holding(Effect.InScene("Aura", 1, Aura()).At(0, Size.Y * 0.7f, -Depth / 2));
        var cheer = Effect.InScene("Cheer", 1.3f, Sparks.Stars, Sparks.Hearts, Sparks.Glints).Waiting().At(0, Waist, -Depth);
        body.With(new ClipPlayer(Idling()) { PlaysAtOnce = true });
        return Kit.Group(Name, Kit.Group("Plot", [body, .. grounds]).At(0, -Waist), cheer)
            .With(new BoxCollider(Size.X, Size.Y + Forecourt, Depth) { Centre = new(0, (Size.Y - Forecourt) / 2 - Waist, 0) })
            .With(new ClipPlayer(Tapped()));
    }

    static Curve<Vector3> Over(float seconds, Func<float, Vector3> atShare) => Curve.Sampled(seconds, time => atShare(time / seconds));

    MotionClip Idling() => Movers.Aggregate(new MotionClip("Idle", IdleSeconds, Wrap.Loop), (clip, mover) => clip
        .Position(mover.Name + "Idling", Over(IdleSeconds, t => mover.Hop * IdleShare * (1 - Scalar.Cos(360 * IdleSwings * t)) / 2))
        .Angles(mover.Name + "Idling", Over(IdleSeconds, t => mover.Rock * IdleShare * Scalar.Sin(360 * IdleSwings * t) + mover.Spin * t)));

    MotionClip Tapped()
    {
        var clip = new MotionClip("Tap", TapSeconds)
            .Scale("Body", Over(TapSeconds, t => Vector3.One + Squash * Scalar.Sin(360 * TapBounces * t) * (1 - t) * (1 - t)))
            .Event(0.05f, building => building.Child("Cheer")!.Require<ParticleEmitter>().Play());
        foreach (var mover in Movers)
        {
            clip.Position(mover.Name, Over(TapSeconds, t => mover.Hop * MathF.Abs(Scalar.Sin(180 * TapBounces * t))));
            clip.Angles(mover.Name, Over(TapSeconds,
                t => mover.Rock * Scalar.Sin(360 * TapBounces * t) + mover.Spin * 2 * Scalar.SmoothShare(0, 1, t)));
        }
        return clip;
    }
}
