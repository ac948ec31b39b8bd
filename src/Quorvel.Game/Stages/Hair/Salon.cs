using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Hair;

/// <summary>What the steps work on: first the figure at the basin, and then the gymnast in the chair.</summary>
sealed class Salon
{
    const string Props = "Entities/DressUp/Prefab/";
    const float FadeSeconds = 2, FadeDepth = 100;

    public Salon(SceneObject art, RandomIdleController idleTimer)
    {
        (Art, randomIdleController) = (art, idleTimer);
        mVess = art.Child("Vess")!.At(0, -0.225f).Add<AnimatorEntity>();
        VessaRole.SetSkin(mVess.Owner, GameProgressData.Instance.GetRoleSkin());
        mRole = art.Part("Vess_02").At(0, -1.366f, 1.374f).Turned(y: -180).Add<P003Role>();
        mHairRootRole = mRole.Owner.Part("location_hair");
        (hairEffect, hairEffect02) = (art.Part<ParticleEmitter>("hairEffect"), art.Part<ParticleEmitter>("P003_Change"));
        (mCamera01, mCamera02) = (art.Part<Camera>("Camera01"), art.Part<Camera>("Camera02"));
        mHairWash = PutOn("CH_Hair_Blow01", mVess.Owner.Part("location_hair"));
    }

    public SceneObject Art { get; }

    public RandomIdleController randomIdleController { get; }

    public AnimatorEntity mVess { get; }

    public P003Role mRole { get; }

    public Camera mCamera01 { get; }

    public Camera mCamera02 { get; }

    /// <summary>The gymnast's hair anchor. Its first child is the hair she has on.</summary>
    public SceneObject mHairRootRole { get; }

    /// <summary>Played when combing is done.</summary>
    public ParticleEmitter hairEffect { get; }

    /// <summary>Played when a new item changes her hair.</summary>
    public ParticleEmitter hairEffect02 { get; }

    /// <summary>The hair that is being washed or, later, dried and combed.</summary>
    public AnimatorEntity mHairWash { get; private set; }

    /// <summary>The pixel towards which the tools lean.</summary>
    public Vector3 mHairPosition => mCamera01.WorldToScreen(Art.Part("HairPosition").Position);

    public SceneObject mBubbleRoot { get; } = SceneUi.Root.Part("HairBubbleRoot");

    public Widget mHairWet_above { get; } = SceneUi.Root.Part<Widget>("hairWet");

    public Widget mHairWater { get; } = SceneUi.Root.Part<Widget>("HairWater");

    /// <summary>The foam painted on her hair in the basin; there once the scene has loaded.</summary>
    public HairFoam Popo { get; private set; } = null!;

    /// <summary>The bubbles that have been lathered and not yet rinsed.</summary>
    public HashSet<SceneObject> Foam { get; } = [];

    /// <summary>The dark of wet hair under the sprinkler.</summary>
    public Material mHairWet_under => mHairWash.Owner.Part<MeshRenderer>("hair_wet_under").Material;

    /// <summary>Sets how much is seen of a see-through layer of the hair.</summary>
    public void ShowLayer(string name, float alpha) => ShowLayer(mHairWash.Owner.Part<MeshRenderer>(name).Material, alpha);

    public static void ShowLayer(Material layer, float alpha) => layer.Colour = layer.Colour.WithAlpha(alpha);

    public void StirWetHair()
    {
        mVess.PlayAnimation("WashIdle", canOverplay: false);
        mHairWash.PlayAnimation("Hair_Wash", canOverplay: false);
    }

    public void SetUpFoam() => Popo = new(Art, mCamera01);

    public void HideGymnast()
    {
        mHairRootRole.Children.FirstOrDefault()?.Destroy();
        mRole.Owner.Active = false;
    }

    public void MoveToChair()
    {
        mHairWet_above.Owner.Active = false;
        TZScreenFade.ShowScreenFade(TZScreenFade.FadeMode.FadeOut, Colour.Black, FadeSeconds, OnCameraEffectComplete, FadeDepth);
        mRole.Owner.Turned(y: -180).Active = true;
        mHairWash = PutOn("CH_Hair_Wash01", mHairRootRole);
        mHairWater.Owner.Active = true;
        mRole.CanBeTurned = false;
        mCamera02.Viewport = mCamera01.Viewport;
        mCamera01.Owner.Active = false;
        mCamera02.Enabled = true;
    }

    static void OnCameraEffectComplete(TZScreenFade fade) => fade.Release();

    static AnimatorEntity PutOn(string prop, SceneObject anchor) =>
        TZUtils.InstantiateTemplate(Props + prop, anchor).Add<AnimatorEntity>();
}
