namespace Quorvel.Content.Gymnast.Face;

/// <summary>Puts a head on a skeleton.</summary>
public static class GymnastHead
{
    public const string BoneName = "Bip001_Head", HairRoot = "location_hair";

    /// <summary>The name of a marker below a hair style that falls over her ears.</summary>
    public const string EarCover = "EarCover";

    public const int SkinSlot = 0, BrowSlot = 1, EyesSlot = 2, LashSlot = 3, FacePaintSlot = 4;

    /// <summary>The objects whose meshes move with her expression: the head, the mouth, then the canvases.</summary>
    internal static IEnumerable<string> LayerNames => ["head", "mouth", .. LayerMeshes.Canvases.Select(canvas => canvas.Name)];

    /// <summary>Adds the head, the make-up canvases, the face's markers and the place for hair to a model that has the head bone.</summary>
    public static SceneObject AddTo(SceneObject model)
    {
        var bone = model.Descendant(BoneName) ?? throw new ArgumentException($"\"{model.Name}\" has no \"{BoneName}\".", nameof(model));
        model.Holding(Head(bone));
        bone.Holding(
        [
            Mouth(bone),
            .. LayerMeshes.Canvases.Select((canvas, order) => Canvas(canvas.Name, canvas.Mesh, canvas.Patch, order, bone)),
            Marker("eye_r", new(Lids.Spacing, 0)),
            Marker("eye_l", new(-Lids.Spacing, 0)),
            Marker("cheek_l", LayerMeshes.Cheek * new Vector2(-1, 1)),
            Marker("mouth_x", Lips.Centre),
            new SceneObject(HairRoot),
        ]);
        model.Add<FaceMotion>().Strike(Expression.Friendly);
        return model;
    }

    static SceneObject Head(SceneObject bone) => new SceneObject("head").With(new SkinnedRenderer(
        HeadMesh.Shared,
        [bone],
        new Material(Shaders.Lit) { Texture = FaceCatalogue.Skin(SkinTone.Light), Outline = 0.002f },
        FaceCatalogue.Material("brow", 1),
        FaceCatalogue.Material("eyes", 1),
        FaceCatalogue.Material("eyelash", 1),
        new Material(Shaders.LitLayer) { Texture = Picture.Clear, Queue = FaceQueues.FacePaint }));

    static SceneObject Mouth(SceneObject bone) => new SceneObject("mouth").With(new SkinnedRenderer(
        LayerMeshes.Mouth,
        [bone],
        new Material(Shaders.LitLayer) { Texture = FaceCatalogue.BareLips, Queue = FaceQueues.Lips },
        new Material(FaceShaders.Opening) { Queue = FaceQueues.Opening }));

    static SceneObject Canvas(string name, Mesh mesh, Patch patch, int order, SceneObject bone)
    {
        // The blank texture's size is that of the picture in which the painted make-up is saved.
        var material = new Material(PaintShaders.Canvas) { Texture = FaceCatalogue.Blank(patch), Queue = FaceQueues.MakeUp + order };
        return new SceneObject(name).With(new SkinnedRenderer(mesh, [bone], material), new MeshCollider(mesh), new KDCanvas());
    }

    static SceneObject Marker(string name, Vector2 place) => new SceneObject(name).At(Skull.ToBone(Skull.Front(place)));
}
