using SkiaSharp;

namespace Quorvel.Engine.Tests.Widgets;

public class PaintingAheadTests : UiWorld
{
    // The widths that a red square of 50 units has been painted at, on any thread.
    readonly System.Collections.Concurrent.ConcurrentQueue<int> asked = [];
    readonly SpriteArt art;

    public PaintingAheadTests() => art = new(new Drawing(50, 50, canvas =>
    {
        asked.Enqueue(canvas.DeviceClipBounds.Width);
        canvas.Clear(SKColors.Red);
    }));

    [Fact]
    public void A_sprite_that_pops_up_is_painted_once_at_the_size_that_it_grows_to()
    {
        Display.Draw();

        var badge = Put(new Sprite(art)).Owner;
        badge.Scaled(0.4f, 0.4f, 1);
        Assert.Equal(Red, Seen());
        badge.Scaled(1, 1, 1);
        Assert.Equal((Red, Red), (Seen(), Seen(24, 24)));

        Assert.Equal([50], asked);
    }

    // Dialogs are put together first and then put under their root; the other threads must not paint them for the wrong screen.
    [Fact]
    public void A_sprite_in_a_tree_that_is_put_under_a_root_afterwards_is_painted_once_at_its_size()
    {
        Display.Draw();

        var dialog = new SceneObject("Dialog");
        Put(new Sprite(art), dialog);
        dialog.SetParent(Root);
        Assert.Equal(Red, Seen());

        // Anything painted for another size would be done long before this.
        Thread.Sleep(200);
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
