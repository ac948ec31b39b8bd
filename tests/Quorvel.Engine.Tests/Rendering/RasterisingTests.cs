/*
 * Checks that painting a Drawing ahead of time gives the same pixels as painting it on the spot,
 * and how pictures started early are handed out. A Rasterising gets a drawing and a scale, and
 * Take returns its picture, or null when the paint code threw. StartEarly files one under a key,
 * and For with that key hands it over once.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests.Rendering;

public class RasterisingTests
{
    static readonly Drawing RedOverBlue = Drawing.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
            <rect width="8" height="8" fill="blue"/>
            <rect width="8" height="4" fill="red"/>
        </svg>
        """u8.ToArray());

    [Fact]
    public void A_drawing_painted_on_another_thread_is_the_one_painted_here()
    {
        var ahead = new Rasterising(RedOverBlue, 3);
        var here = RedOverBlue.Rasterise(3);
        var picture = ahead.Take();

        Assert.NotNull(picture);
        Assert.Equal(3, ahead.PixelsPerUnit);
        Assert.Equal((24, 24), (picture.Width, picture.Height));
        Assert.Equal(here.Pixels.ToArray(), picture.Pixels.ToArray());
        // Rows 0 and 23 lie in different halves of the drawing, so two equally blank pictures
        // would not pass.
        Assert.NotEqual(picture[0, 0], picture[0, 23]);
    }

    [Fact]
    public void Art_that_fails_gives_no_picture_and_leaves_it_to_whoever_paints_it_again()
    {
        var broken = new Drawing(4, 4, (SKCanvas _) => throw new InvalidOperationException("no paint"));
        Assert.Null(new Rasterising(broken, 1).Take());
        Assert.Throws<InvalidOperationException>(() => broken.Rasterise());
    }

    [Fact]
    public void One_started_early_is_given_once_to_whoever_asks_with_its_key_and_later_askers_start_their_own()
    {
        object key = new();
        Rasterising.StartEarly(key, RedOverBlue, 2);
        // The key already has a picture under way at 2, so the request at 5 is dropped. The first
        // For gets the one at 2 although it asks for 3; the second finds nothing left and starts
        // at 3.
        Rasterising.StartEarly(key, RedOverBlue, 5);
        var early = Rasterising.For(key, RedOverBlue, 3);
        var later = Rasterising.For(key, RedOverBlue, 3);

        Assert.Equal((2f, 3f), (early.PixelsPerUnit, later.PixelsPerUnit));
        Assert.Equal(RedOverBlue.Rasterise(2).Pixels.ToArray(), early.Take()!.Pixels.ToArray());
        Assert.NotSame(early.Take(), later.Take());
    }
}
