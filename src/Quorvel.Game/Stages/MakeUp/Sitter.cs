/*
 * Chooses her animation, the strength of lashes and liner, and her idle fidgets for the current
 * make-up type. PrepareFor sets the pose for a tab, while the Admire methods and the idle timer
 * play a short reaction that ends in GoBackNormalIdle. Follow-ups hang on the animator's
 * OnAnimationCompleted event as handlers that remove themselves; MoveLids and React remove a
 * handler before adding it, so that it does not run twice.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.MakeUp;

/// <summary>How she behaves while she is made up: she shuts her eyes or looks down for a brush, admires what is new, and fidgets.</summary>
sealed class Sitter
{
    const string Idle = "Idle", Closing = "Checkface_04_a", Closed = "Checkface_04_b", Opening = "Checkface_04_c";
    const string LookingDown = "Checkface_05";
    const float FadeSeconds = 0.2f, FaintLiner = 0.2f, FaintLashes = 0.3f;

    static readonly string[] idleAnimationArr = ["Checkface_01", "Checkface_02", "Checkface_03"];
    static readonly string[] Liners = ["eyeline_R", "eyeline_L"], Lids = ["eyeshadow_R", "eyeshadow_L", .. Liners];

    readonly P005Role role;
    readonly RandomIdleController randomIdleController;
    readonly List<Mesh> bakedLids = [];
    string mCurType = "Brow";

    public Sitter(P005Role role, RandomIdleController idleTimer)
    {
        (this.role, randomIdleController) = (role, idleTimer);
        idleTimer.OnTrigger += RandomAnimation;
        idleTimer.isEnable = true;
    }

    AnimatorEntity Animator => role.OldAnimatorEntity;

    bool AreEyesClosed => Animator.IsPlaying(Closing) || Animator.IsPlaying(Closed);

    /// <summary>Takes up the pose that suits a type of make-up.</summary>
    public void PrepareFor(string type)
    {
        mCurType = type;
        role.ResetLookAt();
        if (type == "Eyeshadow" && !AreEyesClosed) CloseEyes();
        else if (type != "Eyeshadow" && AreEyesClosed) OpenEyes();
        if (type == "Eyeline") LookDown();
        Fade(role.GetEyelashMaterial(), type == "Eyeline" ? FaintLashes : 1);

        var area = PaintArea.Of(type);
        // Cheek and mouth brushes need a still face, so the timer stops. Coming from Eyeshadow,
        // though, OpenEyes has just begun Opening: keepsStill is false, Idle does not cut in, and
        // GoBackNormalIdle brings it later.
        bool keepsStill = area != null && area != PaintArea.Eyes && !AreEyesClosed && !Animator.IsPlaying(Opening);
        if (area == null || keepsStill) Animator.PlayAnimation(Idle);
        randomIdleController.isEnable = !keepsStill;
    }

    public void AdmireItem() => React("Checkface_02");

    public void AdmirePaint() => React("Checkface_01");

    /// <summary>Lets a brush meet her lids where they are now.</summary>
    public void RefreshRoleMeshCollider()
    {
        Animator.OnAnimationCompleted -= RefreshRoleMeshCollider;
        // The baked meshes belong to this class, and each bake replaces the last, so the old ones
        // are destroyed here.
        bakedLids.ForEach(mesh => mesh.Destroy());
        bakedLids.Clear();
        foreach (var lid in Lids.Select(name => role.Owner.Part(name)))
            bakedLids.Add(lid.Require<MeshCollider>().Mesh = lid.Require<SkinnedRenderer>().Bake());
    }

    static void Fade(Material material, float alpha)
    {
        material.KillTweens();
        material.FadeTo(alpha, FadeSeconds);
    }

    void CloseEyes()
    {
        Log.Info("闭眼");
        MoveLids(Closing);
        FadeLiners(FaintLiner);
    }

    void OpenEyes()
    {
        MoveLids(Opening);
        // This must follow MoveLids, which removes the same handler.
        Animator.OnAnimationCompleted += GoBackNormalIdle;
        FadeLiners(1);
    }

    void LookDown()
    {
        Log.Info("画眼线");
        MoveLids(LookingDown);
    }

    void MoveLids(string state)
    {
        Animator.PlayAnimation(state);
        // A return to Idle left over from an earlier reaction would undo the new pose when it
        // completes.
        Animator.OnAnimationCompleted -= GoBackNormalIdle;
        Animator.OnAnimationCompleted -= RefreshRoleMeshCollider;
        Animator.OnAnimationCompleted += RefreshRoleMeshCollider;
    }

    void FadeLiners(float alpha)
    {
        foreach (string liner in Liners) Fade(role.Owner.Part<MeshRenderer>(liner).Material, alpha);
    }

    void React(string state)
    {
        // The return to Idle is booked only if the animator takes the reaction; the timer stops
        // either way.
        if (Animator.PlayAnimation(state, canOverplay: false))
        {
            Animator.OnAnimationCompleted -= GoBackNormalIdle;
            Animator.OnAnimationCompleted += GoBackNormalIdle;
        }
        randomIdleController.isEnable = false;
    }

    /// <summary>
    /// The timer can run while her lids are shut or lowered, and the Idle check keeps a fidget from
    /// breaking that pose.
    /// </summary>
    void RandomAnimation()
    {
        if (Animator.IsPlaying(Idle)) React(Dice.Pick(idleAnimationArr));
    }

    void GoBackNormalIdle()
    {
        Animator.OnAnimationCompleted -= GoBackNormalIdle;
        Animator.PlayAnimation(Idle);
        // On a brush's tab the timer stays off after a reaction, until PrepareFor sets it again.
        if (PaintArea.Of(mCurType) == null) randomIdleController.isEnable = true;
    }
}
