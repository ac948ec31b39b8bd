using Quorvel.Game.Career.Competition;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>One of the three places of competition: a round hall of stands about the sprung floor.</summary>
/// <param name="Grandeur">1 for the club, 2 for the national arena, 3 for the world's.</param>
/// <param name="Carpet">Of the floor, on which she must stand out.</param>
/// <param name="Trim">Of the floor's border, the boards and the furniture.</param>
/// <param name="Ground">Of what lies round the floor.</param>
/// <param name="Air">Of the roof, and of the haze that the far stands fade into.</param>
public sealed record Hall(int Grandeur, Colour Carpet, Colour Trim, Colour Ground, Colour Air)
{
    public const float FloorSize = 14, BoardsRadius = 13.4f, BoardsHeight = 1.5f, TierDepth = 1, TierRise = 0.62f;

    const int Bays = 14, BoardPanels = 16;
    const float WallHeight = 7.5f;

    public static IReadOnlyList<Hall> All { get; } =
    [
        new(1, Carpet: Colour.Hex(0xA8DDFA), Trim: Pink, Ground: Colour.Hex(0xF3CFA8), Air: Colour.Hex(0xFBE6F6)),
        new(2, Carpet: Colour.Hex(0xFFE3EE), Trim: Violet, Ground: Colour.Hex(0xB58CE6), Air: Colour.Hex(0xC9A0F0)),
        new(3, Carpet: Colour.Hex(0xE2D4FF), Trim: Colour.Hex(0x6A48D0), Ground: Colour.Hex(0x4C2E94), Air: Colour.Hex(0x35207A)),
    ];

    public int Tiers => Grandeur + 2;

    float WallRadius => BoardsRadius + (Tiers + 0.6f) * TierDepth;

    float WallFoot => BoardsHeight + (Tiers - 1) * TierRise;

    /// <summary>It is furnished when it is first shown, since a visit sees only one.</summary>
    public SceneObject Build() => new SceneObject(Contest.All[Grandeur - 1].Arena).With(
        new BoxCollider(FloorSize, ArenaSet.Level, FloorSize) { Centre = new(0, ArenaSet.Level / 2, 0) },
        new FurnishedOnWaking(this));

    /// <summary>The same picture again and again round the hall, facing inwards.</summary>
    static SceneObject Frieze(string name, Picture picture, int panels, float radius, float foot, float height)
    {
        var panel = Surfaces.Sheet(3, 1, (u, v) => Rotations.FromAngles(0, (u - 0.5f) * 360 / panels, 0).Apply(new(0, foot + v * height, radius)));
        return Painted(name, panel.Around(panels), picture);
    }

    static SceneObject Painted(string name, Mesh mesh, Picture picture) =>
        new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shaders.Flat) { Texture = picture }));

    IEnumerable<SceneObject> Parts() =>
    [
        Painted("Carpet", Mesh.Quad(FloorSize, FloorSize).Turned(x: 90).Turned(y: 90).At(0, ArenaSet.Level), HallPaintings.Carpet(this)),
        Frieze("Boards", HallPaintings.Board(this), BoardPanels, BoardsRadius, 0, BoardsHeight),
        Frieze("Wall", HallPaintings.Bay(this), Bays, WallRadius, WallFoot, WallHeight),
        new BakedLight { Shade = Colour.Hex(0xD2BADF) }.Scenery("Building", [Platform(), .. Furniture.Of(this)]),
        new SceneObject("Stands").With(new MeshRenderer(MeshJoining.Merge(Arena(), Stands(), Roof()), new Material(Shaders.Flat) { Cull = Cull.None })),
        .. Crowd.Of(this),
        .. Enumerable.Range(0, (Grandeur - 1) * 4).Select(Beam),
    ];

    /// <summary>The edge of the sprung floor, with its skirt.</summary>
    Mesh Platform() => MeshJoining.Merge(
        Solids.Block(FloorSize + 0.3f, 0.16f, 0.3f, rounding: 0.07f).Coloured(Grandeur == 1 ? White : Gold).At(0, ArenaSet.Level - 0.05f, FloorSize / 2),
        Solids.Block(FloorSize, ArenaSet.Level - 0.1f, 0.2f).Coloured(Trim).At(0, ArenaSet.Level / 2 - 0.05f, FloorSize / 2)).Around(4);

    Mesh Arena() => Surfaces.Stepped(32, new(BoardsRadius + 0.3f, 0), new(11, 0), new(6.8f, 0))
        .Coloured(at => Ground.Mix(Ground.Lighter(0.3f), Scalar.Share(BoardsRadius, 9, at.Length())));

    Mesh Stands() => MeshJoining.Merge(Enumerable.Range(1, Tiers).Select(tier =>
    {
        float radius = BoardsRadius + tier * TierDepth + 0.3f, top = BoardsHeight + tier * TierRise;
        var seat = Trim.Mix(Air, 0.3f + tier * 0.07f);
        return Surfaces.Stepped(36, new(radius - TierDepth, top - TierRise - 0.3f), new(radius, top - TierRise - 0.3f), new(radius, top - 0.3f))
            .Graded(seat.Darker(0.25f), seat);
    }));

    Mesh Roof() => Surfaces.Stepped(Bays * 3, new(WallRadius + 0.1f, WallFoot + WallHeight - 0.1f), new(0, WallFoot + WallHeight + 4)).Coloured(Air);

    /// <summary>A coloured searchlight that sweeps over the crowd.</summary>
    SceneObject Beam(int i)
    {
        var colour = Rainbow[i % Rainbow.Count].Lighter(0.4f);
        var ray = Surfaces.Sheet(2, 1, (u, v) => new((u - 0.5f) * (0.3f + v * 3), v * 9, 0))
            .Coloured(at => colour.WithAlpha(MathF.Abs(at.X) > 0.01f || at.Y > 1 ? 0 : 0.8f));
        var lamp = new SceneObject("Ray").At(0, BoardsHeight, BoardsRadius + 0.1f).Turned(z: -24)
            .With(new MeshRenderer(ray, new Material(Shaders.Glow)))
            .With(new AutoTween(it => it.TurnTo(new Vector3(0, 0, 24), 2.6f + i % 3 * 0.5f).Eased(Ease.InOutSine).ToAndFro().Forever()));
        return Kit.Group("Searchlight", lamp).Turned(y: 20 + i * 90f / (Grandeur - 1));
    }

    sealed class FurnishedOnWaking(Hall hall) : Component
    {
        protected override void OnWake() => Owner.Holding(hall.Parts());
    }
}
