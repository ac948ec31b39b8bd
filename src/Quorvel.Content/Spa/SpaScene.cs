using Quorvel.Content.Gymnast;
using Quorvel.Content.MakeUp;
using Quorvel.Game.Data;
using Quorvel.Game.Stages.Spa;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Spa;

/// <summary>The treatment room: her face in close-up, what is put on it, and the two lists of tools.</summary>
public static class SpaScene
{
    const string Templates = "UI/Prefabs/P002/";
    const float FieldOfView = 22, CardSize = 164, SlotPitch = 156, HiddenX = 250;

    // The rules keep the first list this far below its parent. Its cards are further apart than any other picker's, so it is the
    // tallest, and it is lifted to lie as far from the bottom of the screen as from the next button above it.
    const float FirstListDrop = 500, FirstListLift = 12;

    static readonly string[] Treatments = Enum.GetNames<P002Scenes.E_P002State>();

    // From here the point between her eyes is at Face in the UI, whatever the window's shape.
    static readonly Vector3 Eye = new(0.07f, 1.493f, -1.65f), Face = new(-90, -40, 0);

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.P002), () => Skeleton.Scene(
            controller: [new P002Scenes()],
            world:
            [
                Kit.Group("Art",
                    Skeleton.Camera(fieldOfView: FieldOfView).At(Eye),
                    Skeleton.Sun().Turned(16, 14),
                    Skeleton.Backdrop(TreatmentRoom.Paint),
                    Effect.InScene("Soap", 0.45f, Sparks.Bubbles(1500, 700, perSecond: 3)).At(Eye with { Z = 0.6f }),
                    Kit.Group("PositionContainer", new SceneObject("bodyPos").At(0, 1.42f, -0.1f)),
                    Guest()),
            ],
            ui:
            [
                FaceWork.Build().At(Face),
                Wishes().At(250, 130),
                .. Stage.Furniture(),
                Kit.RoundButton("NextSceneBtn01", Glyphs.Next, Mint, 92).Inactive().Pinned(Side.TopRight, -Kit.Corner - 4, -Kit.Corner),
                Kit.Group("Choice", Tools("ChooseLayer", pitch: 200, Treatments)).Pinned(Side.Right, 0, FirstListDrop + FirstListLift),
                Kit.Group("Course", Tools("ChooseLayerSecond", pitch: 180, [.. Treatments.Select((_, i) => $"SpaTool0{i + 1}")])
                    .At(HiddenX, 0)).Pinned(Side.Right),
            ]));
        foreach (var (index, group) in Treatments.Chunk(2).Index())
            Assets.RegisterTemplate($"{Templates}Tool_0{index + 1}",
                () => Kit.Column(SlotPitch, [.. group.Select(Slot)]).OnLayer(Layers.Ui));
        Assets.RegisterTemplate(Templates + "shade", () => Cover("shade", depth: 2));
        Assets.RegisterTemplate(Templates + "shadow_m", () => Cover("shadow_m", depth: 0));
        SpaTools.Register();
        FaceWork.Register();
        SpaEffects.Register();
    }

    static SceneObject Guest()
    {
        var guest = GymnastModel.Build(chart: SpaMoves.Chart).Turned(y: 177.5f);
        guest.Tag = "Player";
        return guest;
    }

    /// <summary>Nothing for a tool that the item catalogue lacks.</summary>
    static string IconOf(string tool) => ScrollItemTemplate.Find(tool)?.Icon ?? "";

    static SceneObject Slot(string treatment) =>
        Kit.Picture(treatment + "_slot", SpaTools.AtlasPath, IconOf(treatment) is { Length: > 0 } icon ? SpaTools.GhostOf(icon) : "")
            .With(new BoxCollider(CardSize + 16, SlotPitch + 20));

    static SceneObject Cover(string name, int depth) => new SceneObject(name)
        .With(new Sprite(SpaTools.AtlasPath, "") { Depth = depth, Colour = Violet.WithAlpha(0.6f) }).OnLayer(Layers.Ui);

    static SceneObject Tools(string name, float pitch, string[] keys)
    {
        var cell = new Cell(SpaTools.AtlasPath, CardSize, CardSize)
        {
            Colour = Mint.Lighter(0.35f),
            Trim = Furnish,
            Pitch = pitch,
            ShadesHeldIcon = true,
        };
        var picker = Picker.Nine(name, cell, twoColumns: false, keys);
        picker.Require<ChooseLayer>().ItemSpace = pitch;
        return picker;
    }

    static void Furnish(SceneObject cell)
    {
        var done = Kit.Picture("mask", Faces.Round(Glyphs.Tick, Mint, 56)).At(50, -50).Inactive();
        done.Require<Sprite>().Depth = 4;
        cell.Holding(Kit.Picture("shadow", SpaTools.AtlasPath, "shadow").At(0, -60), done);
        // One cube or stone is picked up, and the rest stay.
        if (cell.Name is "SpaTool02" or "SpaTool05")
            cell.Holding(Kit.Picture("Rest", SpaTools.AtlasPath, IconOf(cell.Name)));
    }

    /// <summary>What she is looking forward to: flowers and bubbles, or a glowing face.</summary>
    static SceneObject Wishes()
    {
        SceneObject Wish(string name, Drawing picture) => Kit.Picture(name, Grounds.Bubble(230, 180, new(-150, -100)))
            .Holding(Kit.Picture("Picture", picture).Pulsing()).Inactive();

        return Kit.Group("bubble", Wish("Pampering", StageEmblems.Spa), Wish("Glowing", Art.Centred(190, 150, canvas =>
            {
                canvas.Jelly(Shapes.Heart.At(0, 4, 1.1f), Pink);
                canvas.Flower(-62, 38, 46, Lilac);
                canvas.Flower(62, -36, 40, Gold);
                canvas.Twinkle(-20, -16, 40);
            })))
            .With(new BoxCollider(250, 200), new WidgetEventDelegate(), new SpaBubble()).Inactive();
    }
}
