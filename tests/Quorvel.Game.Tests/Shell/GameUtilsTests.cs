/*
 * Checks GameUtils: its register of named events, drawing numbers without repeats, telling phones
 * from tablets, storing pictures, copying widgets between panels and finding what a touch hits. No
 * page is entered, so the tests build the few objects they need. Files can be given damaged
 * content or told to fail, and errors that the code reports instead of throwing are then claimed
 * with ExpectError.
 */
namespace Quorvel.Game.Tests.Shell;

public class GameUtilsTests : TestWorld
{
    [Fact]
    public void An_event_keeps_its_first_handler_and_ends_with_its_scene()
    {
        var events = new SceneObject().Add<GameUtils>();
        var heard = new List<string>();
        events.addEvent("DanceEnd", () => heard.Add("first"));
        // The second handler is refused with an error and does not replace the first, which is why
        // only "first" is heard at the end.
        events.addEvent("DanceEnd", () => heard.Add("second"));
        ExpectError("registered already");
        GameUtils.Instance!.invokEvent("DanceEnd");

        // Handlers live as long as the object that holds them. The new GameUtils becomes Instance
        // with an empty register, so the same name now gives only an error.
        events.Owner.DestroyNow();
        new SceneObject().Add<GameUtils>();
        GameUtils.Instance!.invokEvent("DanceEnd");
        ExpectError("No Action DanceEnd");
        Assert.Equal(["first"], heard);
    }

    /// <summary>
    /// Both limits are included and may come in either order: 0, 2 and 2, 0 both yield 0, 1 and 2.
    /// In the last row the range is spent before the first draw, and the foreign 3 and 4 must not
    /// upset the new round.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new int[0])]
    [InlineData(2, 0, new int[0])]
    [InlineData(0, 2, new[] { 0, 1, 2, 3, 4 })]
    public void Numbers_do_not_repeat_until_their_range_is_spent(int min, int max, int[] usedBefore)
    {
        var used = usedBefore.ToHashSet();
        // The same set is carried through all three rounds. Every three draws must hold each
        // number once, so the set has to start over exactly when the range is spent.
        for (int round = 0; round < 3; round++)
            Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(_ => GameUtils.RandomIntNotRepeat(min, max, used)).Order());
    }

    /// <summary>
    /// Width over height decides: 1.78 and 1.6 are phones, 1.55 and 1.33 are tablets, so the border
    /// lies between 1.55 and 1.6.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1600, 1000, true)]
    [InlineData(1550, 1000, false)]
    [InlineData(2048, 1536, false)]
    public void A_screen_is_a_phones_or_a_tablets_by_its_shape(int width, int height, bool isPhone)
    {
        Display.Fit(width, height);
        Assert.Equal(isPhone, GameUtils.JudgeIsIphone());
    }

    /// <summary>
    /// The reference's sign picks the direction: 30 asks for more than 30, -30 for less than -30.
    /// The last row differs: -5 is beyond 0.009, although that reference is positive.
    /// </summary>
    [Theory]
    [InlineData(31, 30, true)]
    [InlineData(-31, 30, false)]
    [InlineData(-31, -30, true)]
    [InlineData(-29, -30, false)]
    [InlineData(-5, 0.009f, true)]
    public void Beyond_a_reference_means_on_its_side_of_zero(float number, float reference, bool isBeyond) =>
        Assert.Equal(isBeyond, GameUtils.CompareAbs(number, reference));

    [Fact]
    public void A_saved_picture_comes_back_until_it_is_removed()
    {
        var paint = new Picture(3, 2);
        // One half-transparent pixel in a corner makes a lost alpha, a swapped colour or a
        // mirrored picture show up in the comparison.
        paint[2, 0] = Colour.Hex(0xFF8000, 0.5f).ToPixel();
        Assert.True(GameUtils.SaveTextureToPersistent(paint, "lipstick"));
        Assert.Equal(paint.Pixels.ToArray(), GameUtils.GetTextureFrom("lipstick")!.Pixels.ToArray());
        Assert.True(GameUtils.RemoveTextureToPersistent("lipstick"));
        Assert.False(GameUtils.RemoveTextureToPersistent("lipstick"));
        Assert.Null(GameUtils.GetTextureFrom("lipstick"));
    }

    [Fact]
    public void A_full_disk_is_not_success_and_a_cut_off_file_is_not_a_picture()
    {
        byte[] png = Picture.Filled(32, 32, Colour.White).ToPng();
        // The first half still begins like a proper PNG, so the damage shows only when the rest is
        // read.
        Files.Contents[GameUtils.TexturePath("hair")] = png[..(png.Length / 2)];
        Assert.Null(GameUtils.GetTextureFrom("hair"));
        ExpectError("damaged");

        Files.Fails = (operation, _) => operation == nameof(Files.WriteThrough);
        Assert.False(GameUtils.SaveTextureToPersistent(Picture.White, "hair"));
        ExpectError("Could not write");
    }

    [Fact]
    public void A_copied_icon_can_be_touched_and_changes_panel_with_or_without_its_parent()
    {
        var (list, bar) = (new SceneObject().With<Panel>(), new SceneObject().At(50, 0).With<Panel>());
        var icon = Fixtures.Icon("Icon").At(10, 20).With(new BoxCollider(30, 40) { Centre = Vector3.UnitX });
        list.Holding(icon);
        // Now the icon's parent is list but its panel is bar. A copy made with a null parent has
        // to take over both, each from its own source.
        GameUtils.ChangeWidget(bar, icon.Require<Sprite>());

        var copy = GameUtils.CloneSprite(icon.Require<Sprite>(), parent: null, cloneCollider: true, useSameName: false);
        Assert.Equal(("Icon(Clone)", list, bar), (copy.Owner.Name, copy.Owner.Parent, copy.Panel!.Owner));
        Assert.Equal(icon.Require<Collider>().Bounds, copy.Owner.Require<Collider>().Bounds);

        var slot = new SceneObject().At(5, 5).With<Panel>();
        GameUtils.AddChildToAnotherParent(copy.Owner, slot, worldPosStay: true, depth: 7);
        // The slot stands at (5, 5), yet the copy keeps the icon's place because worldPosStay is
        // true.
        Assert.Equal((slot, 7, icon.Position), (copy.Panel!.Owner, copy.Depth, copy.Owner.Position));
    }

    /// <summary>
    /// Both colliders lie on the ray, near at 3 and far at 9. An empty layer admits both, so near
    /// hides far; "UI" passes over near, but a reach of 5 ends before far; an unknown layer hits
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("near", "", 1, true)]
    [InlineData("far", "", 99, false)]
    [InlineData("far", "UI", 99, true)]
    [InlineData("far", "UI", 5, false)]
    [InlineData("near", "unknown", 99, false)]
    public void The_touch_hits_the_nearest_thing_of_a_layer(string name, string layer, float distance, bool hits)
    {
        new SceneObject().Add<Camera>();
        new SceneObject("near").At(0, 0, 3).Add<BoxCollider>();
        new SceneObject("far").At(0, 0, 9).OnLayer(Layers.Ui).Add<BoxCollider>();
        Do(new InputEvent.Press(Touch.Mouse, Display.Size / 2));
        Assert.Equal(hits, GameUtils.raycastHit(name, is2D: false, out _, layer, distance));
    }
}
