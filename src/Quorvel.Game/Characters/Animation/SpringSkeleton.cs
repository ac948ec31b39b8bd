namespace Quorvel.Game.Characters.Animation;

/// <summary>Lets hair and skirts swing: after the animation of each tick it steps its bones, in order, so parents come first.</summary>
public sealed class SpringSkeleton : Component
{
    SpringCollider[] mSpringColliders = [];
    SpringBone[] mSpringBones = [];

    public Vector3 Gravity { get; set; } = new(0, -0.0001f, 0);

    /// <summary>A breeze: up to half of this is added to the gravity, or taken from it.</summary>
    public Vector3 RandomGravity { get; set; }

    public float RandomGravitySpeed { get; set; } = 1;

    public float StiffnessScale { get; set; } = 0.01f;

    public float DynamicRatio { get; set; } = 1;

    public float DragScale { get; set; } = 0.4f;

    public SpringCollider[] SpringColliders { get => mSpringColliders; init => mSpringColliders = value; }

    public SpringBone[] SpringBones { get => mSpringBones; init => mSpringBones = value; }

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

    protected override void OnWake()
    {
        foreach (var bone in mSpringBones) bone.ResetPosture();
    }

    protected override void OnLateUpdate()
    {
        var gravity = Gravity + RandomGravity * (Drift.At(Clock.Time * RandomGravitySpeed) - 0.5f);
        foreach (var bone in mSpringBones) bone.UpdateSpring(DynamicRatio, gravity, DragScale, StiffnessScale, mSpringColliders);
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
