/*
 * Registers the row templates of the players' and the nations' lists with two particle effects,
 * and builds the header over each list. Row lays out what both lists share and takes the figures
 * that differ, while Header places its captions by the same X constants, so that a column and its
 * caption move together. The labels start empty, to be filled in by whoever makes a row from the
 * template.
 */
using Quorvel.Content.Flags;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Ranking;

/// <summary>The rows of the two lists, their headers, and the sparkle of the player's own row.</summary>
static class RankingRows
{
    public const float Width = 470, Height = 48;

    /// <summary>
    /// Offsets from the middle of a row, whose edges are at -235 and 235. ScoreX lies between FansX
    /// and VideoX because a nation has one figure where a player has two.
    /// </summary>
    const float RankX = -200, FlagX = -142, NameX = -26, FansX = 112, VideoX = 196, ScoreX = 170;

    static readonly Drawing Usual = Strip(White, Lilac), Own = Strip(Gold.Lighter(0.6f), Gold);

    public static void Register()
    {
        Assets.RegisterTemplate("UI/Prefabs/P013/roleRank", () => Row(
            Kit.Label("fans", "", size: 24, width: 96, height: 32).At(FansX, 0),
            Kit.Picture("Icon", Faces.Tile(Glyphs.Play, Pink, 58, 36)).At(VideoX, 0)
                .With(new BoxCollider(80, Height), new DragObject { CanDragMove = false }, new ScrollHandle())));
        Assets.RegisterTemplate("UI/Prefabs/P013/nationRank", () =>
            Row(Kit.Label("score", "", size: 24, width: 96, height: 32).At(ScoreX, 0)));
        Assets.RegisterTemplate("Particles/P013/p013_Move", () => Effect.Of("", Sparks.Twinkles(Width, Height, perSecond: 26)));
        // Just under the rows, so that the six seconds of it fall past the names and never over them.
        Assets.RegisterTemplate("Particles/P013/p013_Movedown", () =>
            Effect.Of("", Sparks.Confetti, Sparks.Stars, Sparks.Glints).OnSheet(Sheets.List - 1).With<ModelWidget>());
    }

    /// <summary>
    /// The name's caption is moved 50 to the left of the column's middle, towards where the
    /// left-aligned names begin.
    /// </summary>
    public static SceneObject Header(string name, bool hasVideos) => Kit.Group(name, hasVideos
        ? [Caption("rankLabel", "Infor_052", RankX), Caption("nameLabel", "Infor_023", NameX - 50),
            Caption("fansLabel", "Infor_053", FansX), Caption("videoLabel", "Infor_024", VideoX)]
        : [Caption("rankLabel", "Infor_052", RankX), Caption("nameLabel", "Infor_023_a", NameX - 50),
            Caption("scoreLabel", "Infor_020", ScoreX)]);

    static SceneObject Caption(string name, string key, float x) =>
        Kit.Label(name, Kit.Words(key), size: 21, width: 84, height: 28).At(x, 0);

    /// <summary>
    /// Both backings are put in each row, at the same place and size, and the choice between them
    /// is not made here.
    /// </summary>
    static SceneObject Row(params SceneObject[] figures) => Kit.Group("Row",
    [
        Kit.Picture("back", Usual),
        Kit.Picture("back_a", Own),
        // Plain words: an edged title's white fill all but vanishes on the pale strip.
        Kit.Label("rank", "", size: 26, width: 60, height: 34).At(RankX, 1),
        Kit.Picture("nation", NationFlags.AtlasPath).Scaled(0.4f).At(FlagX, 0),
        Kit.Label("name", "", size: 25, width: 168, height: 34, align: Side.Left).At(NameX, 0),
        .. figures,
    ]);

    static Drawing Strip(Colour fill, Colour edge) => Art.Centred(Width, Height, canvas =>
    {
        // The strip is 6 smaller than its drawing, so the 3 left on each side hold the outer half
        // of the 2.5 stroke.
        var strip = Shape.Box(0, 0, Width - 6, Height - 6, round: 16);
        canvas.Fill(strip, Ink.Down(fill.Lighter(0.5f), fill.Mix(edge, 0.22f)));
        canvas.Stroke(strip, edge, 2.5f);
    });
}
