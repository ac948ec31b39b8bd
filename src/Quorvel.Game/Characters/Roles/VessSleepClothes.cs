namespace Quorvel.Game.Characters.Roles;

/// <summary>The gymnast in a bathrobe, with her saved face but no hair of her own.</summary>
public class VessSleepClothes : VessaRole
{
    public SceneObject? mSleepClothes { get; private set; }

    protected override void SuperAwake()
    {
        InitBones();
        InitShadow();
        InitLocationMaterialDic();
        InitMakeUp();
        InitHands();
        ChangeHairMaterial();
        InitSkin();
        mSleepClothes = Wear(Garments + "SC_PR_Bathrobe");
        PutOnSaved(Slots.Where(slot => slot is >= E_DressUpTye.Brow and <= E_DressUpTye.Facepaint));
    }

    protected override void SuperStart()
    {
    }
}
