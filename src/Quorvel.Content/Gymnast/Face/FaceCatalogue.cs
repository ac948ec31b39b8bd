namespace Quorvel.Content.Gymnast.Face;

/// <summary>The paths of the face's materials and textures.</summary>
public static class FaceCatalogue
{
    const string Materials = "Entities/Character/Materials/", Textures = "Entities/Character/Texture/";

    /// <summary>The shades of each family of make-up, by the stem of its textures' names. Number 1 comes first.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<IMakeUp>> Shades = new Dictionary<string, IReadOnlyList<IMakeUp>>
    {
        ["eyeline"] = Eyeliner.All,
        ["eyeshadow"] = Eyeshadow.All,
        ["blusher"] = Blusher.All,
        ["lipstick"] = LipColour.Lipsticks,
        ["lipgloss"] = LipColour.Glosses,
        ["facepaint"] = FacePaint.All,
    };

    internal static Picture BareLips => Assets.Require<Picture>(Textures + "bare_lips");

    public static void Register()
    {
        foreach (var tone in SkinTone.All) Assets.Register(SkinPath(tone), () => Complexion.Skins.Take(tone), Keeping.WhileAskedFor);
        Assets.Register(Textures + "bare_lips", Complexion.BareLips, Keeping.WhileAskedFor);
        Assets.Register(Textures + "Clean", () => new Picture(4, 4));
        FaceShaders.Eyes.Register();
        FaceShaders.Opening.Register();
        RegisterEach(BrowStyle.All, number => MaterialPath("brow", number), style => style.Material());
        RegisterEach(EyeStyle.All, number => MaterialPath("eyes", number), style => style.Material());
        RegisterEach(LashStyle.All, number => MaterialPath("eyelash", number), style => style.Material());
        foreach (var (family, shades) in Shades)
        {
            RegisterEach(shades, number => MakeUpPath(family, number), shade => shade.Patch.Paint(shade.Paint));
            RegisterEach(shades, number => MakeUpPath(family, number) + VessaRole.FromAfar,
                shade => FromAfar(shade.Patch).Paint(shade.Paint));
        }
    }

    public static Picture Skin(SkinTone tone) => Assets.Require<Picture>(SkinPath(tone));

    /// <param name="family">"brow", "eyes" or "eyelash".</param>
    public static Material Material(string family, int number) => Assets.Require<Material>(MaterialPath(family, number));

    /// <param name="family">One of the keys of <see cref="Shades"/>.</param>
    public static Picture MakeUp(string family, int number) => Assets.Require<Picture>(MakeUpPath(family, number));

    /// <summary>
    /// A clear picture of a patch's size, which only gives a canvas its size: nothing is ever painted into it, so one of each size
    /// serves every head, also each of those that are built only for the picture of an icon.
    /// </summary>
    internal static Picture Blank(Patch patch)
    {
        string path = FormattableString.Invariant($"{Textures}blank_{patch.PixelsAcross}x{patch.PixelsDown}");
        if (!Assets.Has(path)) Assets.Register(path, () => new Picture(patch.PixelsAcross, patch.PixelsDown));
        return Assets.Require<Picture>(path);
    }

    /// <summary>
    /// Half the pixels along each side: a face on the far side of the podium covers fewer pixels of the screen than that, and a
    /// rival's full-size face paint alone would take 4 MB, and as much again on the graphics card.
    /// </summary>
    static Patch FromAfar(Patch patch) => patch with { PixelsPerMillimetre = patch.PixelsPerMillimetre / 2 };

    static string SkinPath(SkinTone tone) => Textures + "Vess_head" + tone.Suffix;

    static string MaterialPath(string family, int number) => FormattableString.Invariant($"{Materials}{family}_{number:00}");

    static string MakeUpPath(string family, int number) => FormattableString.Invariant($"{Textures}{family}_{number:00}_d");

    static void RegisterEach<TStyle, TAsset>(IReadOnlyList<TStyle> styles, Func<int, string> path, Func<TStyle, TAsset> make)
        where TAsset : class
    {
        foreach (var (index, style) in styles.Index()) Assets.Register(path(index + 1), () => make(style));
    }
}
