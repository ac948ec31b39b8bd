using Quorvel.Content.Arena.Halls;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>One of the three places of competition. All have the same round plan, so that the same cameras suit them.</summary>
/// <param name="Name">That of its object, by which the rules switch it on.</param>
/// <param name="Title">What its boards say.</param>
/// <param name="Rows">Of seats; the wall stands behind the last.</param>
/// <param name="Wall">One bay of the wall above the seats.</param>
/// <param name="Finery">What only this hall has.</param>
public sealed record Hall(string Name, string Title, int Rows, Drawing Wall, Func<Hall, SceneObject[]> Finery)
{
    public const int Bays = 16;

    /// <summary>From the middle to the boards, and the level of the ground below the sprung floor.</summary>
    public const float Reach = 12, GroundLevel = -0.16f;

    /// <summary>No scenery stands nearer to the middle than this, so a camera is safe anywhere within it.</summary>
    public const float ClearRadius = 10.1f;

    public const float BoardHeight = 0.95f, RowDepth = 0.85f, RowRise = 0.48f, WallHeight = 5;

    public static IReadOnlyList<Hall> All { get; } =
    [
        new("Main", "CLUB CUP", Rows: 2, Walls.Sunny, Halls.Finery.Club)
        {
            Carpet = Colour.Hex(0x8FD8F7), Border = Pink.Lighter(0.15f), Ground = Colour.Hex(0xF7D3A1), Seats = Colour.Hex(0xCDB2F5),
            Boards = [Pink, Sky, Mint, Violet], Roof = Colour.Hex(0xFFE9F2), Haze = White, Filled = 0.9f,
        },
        new("Main_02", "NATIONALS", Rows: 4, Walls.Dusk, Halls.Finery.National)
        {
            Carpet = Colour.Hex(0x74D8C8), Border = Cherry.Lighter(0.15f), Ground = Colour.Hex(0xB391EC), Seats = Colour.Hex(0x9C78DE),
            Boards = [Violet, Cherry], Roof = Colour.Hex(0x7550BC), Haze = Colour.Hex(0xF4DAF4), Filled = 0.93f,
        },
        new("Main_03", "WORLD FINAL", Rows: 6, Walls.Starry, Halls.Finery.World)
        {
            Carpet = Colour.Hex(0x6F9CF5), Border = Gold, Ground = Colour.Hex(0x4B34A0), Seats = Colour.Hex(0x3E2788),
            Boards = [Colour.Hex(0x5436C4), Colour.Hex(0xC22F94)], Roof = Colour.Hex(0x22145C), Haze = Colour.Hex(0xC8B2F2), Filled = 1,
        },
    ];

    public required Colour Carpet { get; init; }
    public required Colour Border { get; init; }
    public required Colour Ground { get; init; }
    public required Colour Seats { get; init; }
    public required Colour Roof { get; init; }
    public required Colour[] Boards { get; init; }

    /// <summary>The light on the crowd, which is dimmer than hers.</summary>
    public required Colour Haze { get; init; }

    /// <summary>The share of the seats that are taken.</summary>
    public required float Filled { get; init; }

    public float WallReach => RowReach(Rows);

    public float WallFoot => RowLevel(Rows) + 0.35f;

    public static float RowReach(int row) => Reach + 0.3f + row * RowDepth;

    public static float RowLevel(int row) => 0.62f + row * RowRise;

    public static float BayWidth(float reach) => 2 * reach * MathF.Tan(MathF.PI / Bays);

    /// <summary>It is furnished when it is first shown, since a visit may never show it.</summary>
    public SceneObject Build()
    {
        var floor = new BoxCollider(SprungFloor.Width, ArenaSet.Level, SprungFloor.Width) { Centre = new(0, -ArenaSet.Level / 2, 0) };
        return new SceneObject(Name).At(0, ArenaSet.Level).With(floor, new FurnishedOnWaking(this));
    }

    sealed class FurnishedOnWaking(Hall hall) : Component
    {
        protected override void OnWake() => Owner.Holding(
        [
            Furniture.Build(hall),
            SprungFloor.Build(hall),
            .. Stands.Build(hall),
            Crowd.Build(hall),
            .. Jury.Build(hall),
            .. hall.Finery(hall),
        ]);
    }
}
