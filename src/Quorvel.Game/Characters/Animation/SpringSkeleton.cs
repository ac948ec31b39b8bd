namespace Quorvel.Game.Characters.Animation;

/// <summary>Lets hair and skirts swing: after the animation of each tick it steps its bones, in order, so parents come first.</summary>
public sealed class SpringSkeleton : Component
{
    SpringCollider[] mSpringColliders = [];
    SpringBone[] mSpringBones = [];
    bool postured, settled;
    SceneObject? figure;
    Vector3 placeBefore, lastPlace;

    /// <summary>How many still ticks <see cref="Settle"/> takes by default: enough for a long tail to fall over.</summary>
    public const int SettleTicks = 120;

    public Vector3 Gravity { get; set; } = new(0, -0.0001f, 0);

    /// <summary>A breeze: up to half of this is added to the gravity, or taken from it.</summary>
    public Vector3 RandomGravity { get; set; }

    public float RandomGravitySpeed { get; set; } = 1;

    public float StiffnessScale { get; set; } = 0.01f;

    public float DynamicRatio { get; set; } = 1;

    public float DragScale { get; set; } = 0.4f;

    public SpringCollider[] SpringColliders { get => mSpringColliders; init => mSpringColliders = value; }

    public SpringBone[] SpringBones { get => mSpringBones; init => mSpringBones = value; }

    /// <summary>
    /// Whether the rest pose is already the shape that gravity gives while every parent stands as at rest. Gravity then pulls only
    /// as far as a parent is turned away from that, so a tail keeps its comb when she stands and falls to the floor when she is
    /// upside down.
    /// </summary>
    public bool RestsUnderGravity { get; init; }

    /// <summary>
    /// Whether the drag slows the tips towards going along with this object, rather than towards standing still: a head that is
    /// carried along, or that falls from a jump, then takes its hair with it, and only what it gains or loses in speed, or its turning,
    /// sets the hair swinging. Without it the tips of a light, stiff chain are left behind by a fall, and rise.
    /// </summary>
    public bool DragsWithOwner { get; init; }

    public void SetEnable(bool isEnable)
    {
        foreach (var bone in mSpringBones) bone.IsEnable = isEnable;
    }

    /// <summary>Multiplies every radius, again with each call.</summary>
    public void SetScale(float scale)
    {
        foreach (var bone in mSpringBones) bone.Radius *= scale;
        foreach (var collider in mSpringColliders) collider.Radius *= scale;
    }

    /// <summary>Lets the bones hang where the present pose would leave them after a long hold, as a still picture shows them.</summary>
    public void Settle(int ticks = SettleTicks)
    {
        if (!postured) ResetPostures();
        for (int tick = 0; tick < ticks; tick++) Step(Gravity, still: true);
        settled = true;
    }

    protected override void OnWake()
    {
        ResetPostures();
        settled = false;
    }

    protected override void OnLateUpdate()
    {
        // The first frame already hangs as the pose has it, rather than in the shape it was made in.
        if (!settled) Settle();
        else Step(Gravity + RandomGravity * (Drift.At(Clock.Time * RandomGravitySpeed) - 0.5f), still: false);
    }

    void ResetPostures()
    {
        foreach (var bone in mSpringBones) bone.ResetPosture();
        postured = true;
        // A figure stands on the floor at the origin of the object that animates her: hair may lie on it, never under it.
        for (figure = Owner.Parent; figure != null && figure.Get<Animator>() == null; figure = figure.Parent) { }
    }

    void Step(Vector3 gravity, bool still)
    {
        float floor = figure.IfExists()?.Position.Y ?? float.NegativeInfinity;
        // How far it was carried in the tick over which the tips' speed is measured: they are slowed towards going along with it.
        if (still) placeBefore = lastPlace = Owner.Position;
        var carried = DragsWithOwner ? lastPlace - placeBefore : Vector3.Zero;
        (placeBefore, lastPlace) = (lastPlace, Owner.Position);
        foreach (var bone in mSpringBones)
        {
            var pull = RestsUnderGravity && bone.transform.IfExists()?.Parent is { } parent
                ? gravity - parent.Rotation.Apply(Gravity)
                : gravity;
            bone.UpdateSpring(DynamicRatio, pull, DragScale, StiffnessScale, mSpringColliders, floor, carried);
            if (still) bone.Hold();
        }
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (SpringSkeleton)source;
        (Gravity, RandomGravity, RandomGravitySpeed) = (from.Gravity, from.RandomGravity, from.RandomGravitySpeed);
        (StiffnessScale, DynamicRatio, DragScale) = (from.StiffnessScale, from.DynamicRatio, from.DragScale);
        mSpringColliders = Array.ConvertAll(from.mSpringColliders, collider => collider.CopyFor(copies));
        mSpringBones = Array.ConvertAll(from.mSpringBones, bone => bone.CopyFor(copies));
    }
}
