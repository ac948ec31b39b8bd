/*
 * Rasterises a sample of buttons, grounds and logos to see that nothing is cut off at the
 * picture's border, and checks that moving a Shape yields a new one. The drawings are kept in a
 * table whose keys are the theory's cases.
 */
using Quorvel.Content.Controls;
using Quorvel.Content.Painting;
using Quorvel.Content.Shell;

namespace Quorvel.Content.Tests.Painting;

public class BrushworkTests
{
    static readonly Dictionary<string, Drawing> Drawings = new()
    {
        ["small button"] = Faces.Round(Glyphs.Tick, Palette.Mint, Kit.Small),
        ["large button"] = Faces.Round(Glyphs.Play, Palette.Mint, Kit.Large),
        ["pill"] = Faces.Pill(Palette.Sky, 260, 80),
        ["board"] = Grounds.Board(600, 420, Palette.Pink),
        ["banner"] = Grounds.Banner(300, Palette.Violet),
        ["bubble"] = Grounds.Bubble(400, 160, new(-120, -150)),
        ["logo"] = Logo.English,
        ["Chinese logo"] = Logo.Chinese,
    };

    public static TheoryData<string> Names => [.. Drawings.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_drawing_leaves_room_for_its_rim_and_shadow(string name)
    {
        var picture = Drawings[name].Rasterise();
        // Collects the top and bottom rows, then the left and right columns. A faint alpha of up
        // to 20 is allowed there for the end of a shadow.
        var edge = Enumerable.Range(0, picture.Width).SelectMany(x => new[] { picture[x, 0], picture[x, picture.Height - 1] })
            .Concat(Enumerable.Range(0, picture.Height).SelectMany(y => new[] { picture[0, y], picture[picture.Width - 1, y] }));
        Assert.InRange(edge.Max(pixel => pixel.A), 0, 20);
        // An empty picture would pass the border check, so the middle must be opaque.
        Assert.Equal(255, picture[picture.Width / 2, picture.Height / 2].A);
    }

    [Fact]
    public void Moving_a_kept_shape_does_not_move_the_shape_that_it_came_from()
    {
        var square = Shape.Box(0, 0, 10, 10).Kept();
        // The box is 10 wide and centred on 0, so at 100 its left side is 100 - 5 = 95, while the
        // first shape keeps -5.
        Assert.Equal(95, square.At(100, 0).Bounds.Left);
        Assert.Equal(-5, square.Bounds.Left);
    }
}
