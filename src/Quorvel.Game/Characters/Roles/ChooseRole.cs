using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Roles;

/// <summary>A candidate or a rival, dressed from her row when she starts, in the player's skin.</summary>
public class ChooseRole : VessaRole
{
    /// <summary>Her row of the rivals' table, to be set before she starts.</summary>
    public string vessKey { get; set; } = "";

    public VirtualCharacterTemplate vct =>
        VirtualCharacterTemplate.Tem(vessKey) ?? throw new InvalidOperationException($"There is no gymnast \"{vessKey}\".");

    public Label? mNamePlate { get; set; }

    public SceneObject? mRoleRoot { get; set; }

    /// <summary>Her name is put on the plate.</summary>
    public bool isShowInformation { get; set; }

    /// <summary>She is only seen from a distance, as a rival on the podium is, and wears the smaller copies of her make-up.</summary>
    public bool isSeenFromAfar { get; set; }

    public CustomAnimator MAnimator => Owner.GetOrAdd<CustomAnimator>();

    public static ChooseRole Replace(string key, SceneObject old) => Replace<ChooseRole>(key, old);

    public static Colour StringToColor(string text) => HairCanvas.StringToColor(text);

    /// <summary>Makes her hair colour the player's.</summary>
    public void SaveHairColor() => SaveHairPaint();

    protected override void SuperAwake()
    {
        InitBones();
        InitLocationMaterialDic();
    }

    protected override void SuperStart()
    {
        Owner.GetOrAdd<CustomAnimator>();
        if (isShowInformation) mNamePlate?.Text = vct.LocalName;
        InitSkin();
        string brow = vessKey switch { "VCharacter_004" => "03", "VCharacter_005" => "06", _ => "16" };
        SetMaterial(Head, BrowSlot, "Entities/Character/Materials/brow_" + brow);
        DressAs(vct, isSeenFromAfar);
        InitShadow();
    }
}
