namespace Quorvel.Game.Career.Routines;

/// <summary>What the player adds to a performance: sparkles at the gymnast's hands or feet or before the camera, and cheers.</summary>
public sealed class TapEffects(SceneObject model, SceneObject bodyParticleRoot, CameraCrew crew)
{
    public const string Folder = "Particles/P001/";

    const float Seconds = 5;
    static readonly Vector3 BeforeTheLens = new(0, -2, 2);

    readonly (string Prefix, SceneObject[] Anchors)[] particleDic =
    [
        ("P001_Arm", [model.Part("handParticle_L"), model.Part("handParticle_R")]),
        ("P001_Feet", [model.Part("Bip001_L_Toe0"), model.Part("Bip001_R_Toe0")]),
        ("P001_Body", [bodyParticleRoot]),
    ];

    readonly Dictionary<SceneObject, ParticleEmitter> shown = [];

    public string lastSoundKey { get; private set; } = "";

    IEnumerable<ParticleEmitter> Present => shown.Values.Where(effect => effect.Exists());

    /// <summary>
    /// A name may come from a file: one that is no registered effect shows nothing, and any other is tried as a sound key.
    /// </summary>
    public void Play(string name)
    {
        var (prefix, anchors) = particleDic.FirstOrDefault(group => name.StartsWith(group.Prefix, StringComparison.Ordinal));
        if (anchors == null)
        {
            Common.PlaySoundEffect(name);
            lastSoundKey = name;
            return;
        }
        if (!Assets.Has(Folder + name)) return;

        Log.Info("particleName: " + name);
        if (prefix == "P001_Body")
        {
            FollowCamera();
            Common.PlaySoundEffect("P001:003");
        }
        foreach (var anchor in anchors)
        {
            shown.GetValueOrDefault(anchor).IfExists()?.Owner.Destroy();
            shown[anchor] = Common.ShowParticles(Folder + name, anchor, Seconds);

            // On a foot it only names the effect that each footfall leaves on the floor.
            if (prefix == "P001_Feet") shown[anchor].Stop();
        }
    }

    public void FollowCamera()
    {
        bodyParticleRoot.SetParent(crew.Lens);
        bodyParticleRoot.LocalPosition = BeforeTheLens;
    }

    public void StopParticle()
    {
        foreach (var effect in Present) effect.Stop();
    }

    public void PlayParticle()
    {
        foreach (var effect in Present) effect.Play();
    }

    public void Pause()
    {
        foreach (var effect in Present) effect.Pause();
        if (lastSoundKey != "") Common.StopSoundEffect(lastSoundKey);
    }

    public void End()
    {
        bodyParticleRoot.Active = false;
        StopParticle();
    }
}
