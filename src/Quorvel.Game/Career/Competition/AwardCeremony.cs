using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Career.Competition;

/// <summary>The gymnast and two rivals on the podium, the camera's flight along it to her, and the medal round her neck.</summary>
public sealed class AwardCeremony(SceneObject art, MedalWindow mMedalWindow)
{
    public const string GymnastTag = "Player";

    const int FirstRival = 100, Rivals = 100, Rejoicing = 99;
    const float SweepEnd = -1.5f, SweepSeconds = 5, CloseUpSeconds = 1.2f, FlowerSeconds = 8;
    static readonly Vector3 OnPodium = new(0, 0.25f, 0), CloseUp = new(-1.793f, 2.132f, 0);

    // Once the medal is on, the camera draws back until all three drums are in a 16:9 window, which the close-up shows only two of.
    // A narrower window sees less from side to side, so there the flight along the podium, the close-up and the wide view all stand
    // further back by as much, and show in a 4:3 window what they show in a 16:9 one.
    public const float WideShape = 16f / 9;
    const float PullBackDelay = 0.9f, PullBackSeconds = 1.6f;
    static readonly Vector3 PullBack = new(1.4f, -0.25f, 0);

    /// <summary>For each place, where its podium is along z, and the seconds that the camera takes to come back to it.</summary>
    static readonly (float Z, float Seconds)[] Returns = [(0, 1.8f), (1.5f, 3.6f), (-1.5f, 0)];

    readonly SceneObject mAwards = art.Part("Awards");
    readonly SceneObject model01 = art.Part("Awards").Part("Vess01"), model02 = art.Part("Awards").Part("Vess02");
    readonly SceneObject podium_01 = art.Part("Awards").Child("PR_Podium_01")!, podium_02 = art.Part("Awards").Child("PR_Podium_02")!,
        podium_03 = art.Part("Awards").Child("PR_Podium_03")!;
    UserControlAI? winner;
    Vector3 wideView;

    public void Begin(UserControlAI gymnast, int place)
    {
        winner = gymnast;
        var mRole = gymnast.role;
        mRole.Tag = GymnastTag;
        mRole.Add(new BoxCollider(0.3f, 1.5f, 0.31f) { Centre = new(0.01f, 0.8f, -0.015f) });

        List<SceneObject> figures = [model01, model02];
        foreach (var rival in figures)
            rival.Require<ChooseRole>().vessKey = VirtualCharacterTemplate.KeyOf(FirstRival + TZUtils.RandomInt(Rivals));
        mAwards.Active = true;
        figures.Insert(place - 1, mRole);
        foreach (var (figure, podium) in figures.Zip([podium_01, podium_02, podium_03]))
        {
            figure.SetParent(podium);
            (figure.LocalPosition, figure.LocalRotation) = (OnPodium, Quaternion.Identity);
        }

        var cameraAward = mAwards.Child("Camera")!;
        cameraAward.Active = true;
        wideView = Framed(cameraAward.Position + PullBack) with { Z = 0 };
        cameraAward.Position = Framed(cameraAward.Position);
        var light = art.Part("Directional lightt");
        light.SetParent(cameraAward);
        (light.LocalPosition, light.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        var (z, seconds) = Returns[place - 1];
        new Sequence(cameraAward)
            .Next(cameraAward.MoveZTo(SweepEnd, SweepSeconds))
            .Next(cameraAward.MoveZTo(z, seconds))
            .Call(() => OfferMedal(place, cameraAward.GetInTree<Camera>()!))
            .Next(cameraAward.MoveWorldTo(Framed(CloseUp with { Z = z }), CloseUpSeconds));
    }

    public void HangMedal(string num, Action then)
    {
        Common.PlaySoundEffect("P001:004");
        Common.ShowParticles(TapEffects.Folder + "P001_Flower", SceneUi.Camera.Owner, FlowerSeconds);
        Common.PlaySoundEffect("P001:004");
        var cameraAward = mAwards.Child("Camera")!;
        new Sequence(cameraAward).Wait(PullBackDelay).Next(cameraAward.MoveWorldTo(wideView, PullBackSeconds));
        TZUtils.InstantiateTemplate("Entities/Item/Prefab/P001_PR_Medal_0" + num, winner!.role.Part("location_Medal"))
            .GetInTree<ClipPlayer>()?.Play("Win");
        winner.characterAnimation.PlayAnimation(DirectorBase.Parameter, Rejoicing, gymnast =>
        {
            gymnast.PlayAnimation(DirectorBase.Parameter, DirectorBase.Neutral);
            then();
        });
    }

    /// <summary>The camera looks along x at the drums, and in a narrow window stands further back on that line.</summary>
    Vector3 Framed(Vector3 inWideWindow)
    {
        float shape = (float)Display.Width / Display.Height, drums = podium_01.Position.X;
        float back = (drums - inWideWindow.X) * MathF.Max(1, WideShape / shape);
        return inWideWindow with { X = drums - back };
    }

    void OfferMedal(int place, Camera camera)
    {
        GameUtils.Instance?.invokEvent("ShowMedalWindow");
        mMedalWindow.mTargetFingerPosObj = winner!.role.Part("Bip001_Head");
        mMedalWindow.ChooseMedal(place, camera);
    }
}
