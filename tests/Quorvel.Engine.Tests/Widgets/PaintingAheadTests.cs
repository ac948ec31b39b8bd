using SkiaSharp;

namespace Quorvel.Engine.Tests.Widgets;

public class PaintingAheadTests : UiWorld
{
    [Fact]
    public void A_sprite_that_pops_up_is_painted_once_at_the_size_that_it_grows_to()
    {
        var asked = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var art = new Drawing(50, 50, canvas =>
        {
            asked.Enqueue(canvas.DeviceClipBounds.Width);
            canvas.Clear(SKColors.Red);
        });
        Display.Draw();

        var badge = Put(new Sprite(new SpriteArt(art))).Owner;
        badge.Scaled(0.4f, 0.4f, 1);
        Assert.Equal(Red, Seen());
        badge.Scaled(1, 1, 1);
        Assert.Equal((Red, Red), (Seen(), Seen(24, 24)));

        Assert.Equal([50], asked);
    }

    [Fact]
    public void Art_that_fails_on_the_way_is_painted_again_by_the_frame_which_logs_it_once()
    {
        Display.Draw();
        Square(Red);
        Put(new Sprite(new SpriteArt(new Drawing(50, 50, _ => throw new InvalidOperationException("No paint")))));

        Assert.Equal((Red, Red), (Seen(), Seen()));
        Assert.Equal(1, ExpectError("No paint"));
    }
}
