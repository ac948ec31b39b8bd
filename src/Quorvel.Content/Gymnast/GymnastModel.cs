/*
 * Registers the gymnast's pictures and templates by path, and assembles her from bones, a skinned
 * body, a head and an animator. Building looks its skin and nail pictures up under the paths that
 * registration fills, so registration has to come first. Both sides take those paths from the same
 * constants and helper, which keeps them in step.
 */
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;

namespace Quorvel.Content.Gymnast;

/// <summary>The gymnast in her practice leotard, without hair, and the resources that the rules dress her from.</summary>
public static class GymnastModel
{
    public const string ShadowPath = "Entities/Item/Prefab/shadow";

    const string Textures = "Entities/Character/Texture/", CleanNail = Textures + "P007_PR_Hand_d";
    const string DullNail = Textures + "P007_PR_Hand_Unclean_d";

    const int Roles = 4;

    public static void Register()
    {
        foreach (var tone in SkinTone.All) Assets.Register(SkinPath(tone), () => BodyPaint.Skins.Take(tone), Keeping.WhileAskedFor);
        Assets.Register(CleanNail, () => BodyPaint.Nails.Take(true));
        Assets.Register(DullNail, () => BodyPaint.Nails.Take(false));
        Assets.Register(Textures + "shadow", BodyPaint.Shadow);
        Assets.RegisterTemplate(ShadowPath, Shadow);
        // The number is padded to two digits, so role 1 becomes princess_01. The role goes into
        // the path alone: each template builds the same default model.
        for (int role = 1; role <= Roles; role++)
            Assets.RegisterTemplate(FormattableString.Invariant($"Entities/Character/Prefab/princess_{role:00}"), () => Build());
    }

    /// <summary>Builds her, facing +z. A scene adds the role that dresses her, and whatever drives her animator.</summary>
    /// <param name="chart">Her moves, where a scene needs others than the <see cref="Repertoire"/>.</param>
    public static SceneObject Build(string name = "Vess", StateChart? chart = null)
    {
        var bones = Rig.Assemble();
        AddMarkers(bones);
        // Figurine finds this child by the name "body" and swaps textures by position, so skin
        // must stay material 0 and nails material 1.
        var body = new SceneObject("body").With(new SkinnedRenderer(
            BodyMesh.Shared,
            bones,
            new Material(Shaders.Lit) { Texture = Skin(SkinTone.Light), Outline = 0.002f },
            new Material(Shaders.Lit) { Texture = Nails(SkinTone.Light), Gloss = 0.15f }));
        var model = new SceneObject(name).Holding(bones[0], body, new SceneObject("ParticalsPos").At(0, 0.9f, 0.2f));
        return GymnastHead.AddTo(model).With(new Animator(chart ?? Repertoire.Chart));
    }

    public static Picture Skin(SkinTone tone) => Assets.Require<Picture>(SkinPath(tone));

    /// <summary>
    /// Light and Tan share the clean picture; Deep takes the dull one.
    /// </summary>
    public static Picture Nails(SkinTone tone) => Assets.Require<Picture>(tone == SkinTone.Deep ? DullNail : CleanNail);

    /// <summary>
    /// Tan, whose suffix is "_02_d", gives a path ending in Vess_body_02_d.
    /// </summary>
    static string SkinPath(SkinTone tone) => Textures + "Vess_body" + tone.Suffix;

    /// <summary>
    /// Markers hang from bones, so they follow the pose. The array must be in the order of
    /// Bone.Index.
    /// </summary>
    static void AddMarkers(SceneObject[] bones)
    {
        void Mark(string name, Bone bone, Vector3 offset) => bones[bone.Index].Holding(new SceneObject(name).At(offset));
        Mark("location_Medal", Rig.Chest, new(0, 0.02f, 0.095f));
        Mark("Epos1", Rig.Head, new(0, 0.12f, 0));
        Mark("Epos2", Rig.Chest, default);
        Mark("Epos4", Rig.Pelvis, default);
        foreach (var flank in Rig.Flanks)
        {
            Mark("handParticle_" + flank.Letter, flank.Hand, flank.Of(new Vector3(0.06f, -0.015f, 0)));
            Mark(flank == Rig.Right ? "location_prop_a" : "location_prop_a2", flank.Hand, flank.Of(new Vector3(0.075f, -0.03f, 0)));
        }
    }

    /// <summary>
    /// The quad is turned to lie flat, and raised 0.004 so that it doesn't share a plane with a
    /// floor at height 0.
    /// </summary>
    static SceneObject Shadow() => new SceneObject().With(new MeshRenderer(
        Mesh.Quad(1.1f, 1.1f).Turned(x: 90).At(0, 0.004f),
        new Material(Shaders.Transparent)
        {
            Texture = Assets.Require<Picture>(Textures + "shadow"),
            Colour = Colour.White.WithAlpha(0.4f)
        }));
}
