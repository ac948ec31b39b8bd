using Quorvel.Content.Gymnast;
using Quorvel.Game.Stages.Hair;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.HairSalon;

/// <summary>The hair salon: a basin, and out of its sight a mirror, before which she is dried, combed and styled.</summary>
public static class HairScene
{
    // From this far a millimetre of her is a unit of the UI, so foam and drops are placed by the measures of her skull.
    const float FieldOfView = 22, Distance = 1.975f, WallBehind = 0.5f, WallHeight = 0.97f, Pitch = 126;

    /// <summary>Where her eyes are on the screen.</summary>
    static readonly Vector2 Face = new(SalonRoom.Middle, -30);
    static readonly Vector3 EyesAtBasin = new(0, 1.245f, 0), EyesAtMirror = new(0.08f, 0.09f, -1.5f);
    static readonly Vector3 Aside = (-Face / 1000).WithZ(), Back = new(0, 0, -Distance), Crown = new(0, 0.13f, 0);

    // The basin and the mirror leave the trays only their bottom right corner on a narrow screen.
    const float AtFourThirds = 0.72f;

    // Puffs of foam along her hair, on her right and mirrored, each as large as the hair leaves room for between her face and its
    // edge: its picture is foamy out to 0.6 of its width from the middle.
    static readonly (Vector2 At, float Size)[] FoamPlaces =
        [(new(0, 152), 92), (new(80, 140), 83), (new(140, 90), 58), (new(160, 20), 50), (new(168, -60), 53), (new(178, -122), 66)];

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.P003), Build);
        Assets.RegisterTemplate("Particles/P003/P003_Down", () => Effect.Of("", Sparks.Stars, Sparks.Glints));
        Assets.RegisterTemplate("Particles/P003/P003_Change_a", () => Effect.InScene("", 0.25f, Sparks.Hearts, Sparks.Glints));
        LooseHair.Register();
        Suds.Register();
        HairIcons.Register();
    }

    static SceneObject[] Build()
    {
        LooseHair.Prepare();
        Suds.Prepare();
        var atBasin = new SceneObject("HairPosition").At(EyesAtBasin + Crown);
        var atMirror = new SceneObject("ChairHairPosition").At(EyesAtMirror);
        var secondCamera = Skeleton.Camera("Camera02", FieldOfView).At(EyesAtMirror + Aside + Back);
        secondCamera.Require<Camera>().Enabled = false;
        var art = Kit.Group("Art",
            Skeleton.Camera("Camera01", FieldOfView).At(EyesAtBasin + Aside + Back),
            secondCamera,
            new SceneObject("ColorHairCameraPos").At(EyesAtMirror + new Vector3(0.09f, 0.07f, -1.7f)),
            Skeleton.Sun().Turned(16, 14),
            Wall("Basin", SalonRoom.PaintBasin, EyesAtBasin),
            Wall("Mirror", SalonRoom.PaintMirror, EyesAtMirror),
            GymnastModel.Build(chart: SalonMoves.AtBasin).Turned(y: 180),
            FoamCap.Build(EyesAtBasin + Aside, Face, Distance),
            LooseHair.Flat("Cape", SalonRoom.Cape).At(EyesAtBasin + new Vector3(0, -0.26f, -0.15f)),

            // The rules have her face the player at a yaw of 0.
            Kit.Group("Chair", GymnastModel.Build("Vess_02", SalonMoves.InChair)).Turned(y: 180),
            atBasin,
            atMirror,
            Glitter("hairEffect", Sparks.Hearts),
            Glitter("P003_Change", Sparks.Stars));
        return Skeleton.Scene(
            controller: [new RandomIdleController(), new P003Scenes()],
            world: [art],
            ui:
            [
                Drops("hairWet", alpha: 0),
                Drops("HairWater", alpha: 1).Inactive(),
                Kit.Group("HairBubbleRoot", Foam()).At(Face.X, Face.Y).Inactive(),
                .. Stage.Furniture(),
                Tray.Of("TrayContainer_01", Sky, atBasin, AtFourThirds, SalonTools.Sprinkler()),
                Tray.Of("TrayContainer_02", Lilac, atBasin, AtFourThirds,
                    [.. Suds.Scents.Select((scent, i) => SalonTools.Shampoo(Suds.Name(i), scent))]),
                Tray.Of("TrayContainer_03", Sky, atBasin, AtFourThirds, SalonTools.Shower()),
                Tray.Of("TrayContainer_04", Lilac, atMirror, AtFourThirds, SalonTools.Dryer()),
                Tray.Of("TrayContainer_05", Blush, atMirror, AtFourThirds, SalonTools.Comb()),
                Choices().Pinned(Side.Right),
                Kit.RoundButton("resetTest", Glyphs.Again, Coral).Inactive(),
            ]);
    }

    static SceneObject Wall(string name, Action<SKCanvas> paint, Vector3 eyes) =>
        new SceneObject(name).With(new Backdrop(paint) { StandingHeight = WallHeight }).At(eyes + Aside + Vector3.UnitZ * WallBehind);

    static SceneObject Glitter(string name, ParticleStyle style) =>
        Effect.InScene(name, 0.5f, style, Sparks.Glints).Waiting().At(EyesAtMirror + Crown - Vector3.UnitZ * 0.3f);

    static SceneObject Drops(string name, float alpha)
    {
        var drops = Kit.Picture(name, Suds.Drops).At(Face.X, Face.Y);
        drops.Require<Widget>().Alpha = alpha;
        return drops;
    }

    // They are unseen until they are found, so each is found from well outside its picture.
    static IEnumerable<SceneObject> Foam() => FoamPlaces
        .SelectMany(place => new[] { place, place with { At = place.At with { X = -place.At.X } } }).Distinct()
        .Select((place, index) => new SceneObject("bubble") { Tag = "bubble" }.At(place.At.X, place.At.Y).Turned(z: index * 67)
            .With(new TextureWidget { Size = new(place.Size), Alpha = 0 }, new BoxCollider(170, 170)));

    static SceneObject Choices()
    {
        var cell = new Cell(HairIcons.AtlasPath, HairIcons.CardWidth, 102)
        {
            Trim = made => made.Child("Icon")!.Require<BoxCollider>().Size = new(HairIcons.CardWidth, Pitch, 0),
            ShadesHeldIcon = true,
        };
        var picker = Picker.Tabbed("HairScrollContainer", cell, twoColumns: false,
            new("Hair", Glyphs.Hair), new("FullColor", Glyphs.Spray, Tall: HairIcons.DyeCardSeen), new("ChooseColor", Glyphs.Brush),
            new("Headwear", Shapes.Crown.At(0, 0, 0.9f)));
        var list = picker.Require<ScrollContainer>();
        (list.ItemSpace, list.ItemOffset) = (Pitch, list.ItemOffset - Vector3.UnitY * 32);
        return picker.Holding(Hand.Dragging("finger_01").At(picker.Child("finger")!.LocalPosition).Inactive());
    }
}
