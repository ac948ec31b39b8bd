/*
 * Follows a photo from the camera to the album. TZUtils keeps one shared last photo: a capture
 * fills it, a watermark is drawn onto it some ticks later, and the save functions write it and
 * then tell the host. The constructor builds a red and blue view with a known middle, so single
 * pixels show whether a photo was cropped, flipped or marked. Files are written in the background,
 * so the tests go through Finish before they look at a result.
 */
namespace Quorvel.Game.Tests.Framework.Media;

public class CaptureTests : HostedWorld
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly string Album = Path.GetFullPath("/album");

    readonly Camera camera, uiCamera;
    readonly SceneObject root, template;

    public CaptureTests()
    {
        // Pixel positions in the tests that don't fit the display again rest on this size, whose
        // middle is (160, 120).
        Display.Fit(320, 240);
        Host.Answers[TZUtils.ACTION_RETSTR_GET_ALBUM_PATH] = Album;
        // The temporary folder is the album as well, here with a separator at its end, so a save
        // without a path also lands under Album.
        Host.Answers[TZUtils.ACTION_RETSTR_TEMPORARY_PATH] = Album + Path.DirectorySeparatorChar;
        AddApplication();
        // A half height of 1 makes the view two units tall, and the blue square reaches from its
        // middle 10 units right and up, far past the edges.
        camera = new SceneObject("Eye").Add(new Camera { Background = Red, HalfHeight = 1 });
        // The top right quarter of the view is blue, so that a cropped or flipped photo shows.
        new SceneObject().At(5, 5, 2).With(new MeshRenderer(Mesh.Quad(10, 10), new Material(Shaders.Flat) { Colour = Blue }));
        // The root comes first: the UI camera is read after it has been made, and the template is
        // placed beneath it.
        root = AddSceneBasics();
        uiCamera = UiCamera.Main!;
        template = NewTemplate();
    }

    [Theory]
    [InlineData(320, 240)]
    [InlineData(480, 270)]
    [InlineData(200, 150)]
    public void A_photo_reaches_the_album_whole_and_marked_whatever_the_window_was_before(int width, int height)
    {
        // Leaves a 320 by 240 photo behind before the window changes, so that a picture kept at
        // the old size would show up in the saved width and height.
        TZUtils.CaptureScreen();
        Display.Fit(width, height);
        TZUtils.CaptureScreen();
        Picture? composed = null;
        TZUtils.AppendWatermarkTemplate(template, photo => composed = photo);
        // While the watermark waits, the UI camera is moved from depth 10 to -10 and the template
        // is switched on; both are put back once the photo is composed.
        Assert.Equal((-10, true), (uiCamera.Depth, template.Active));
        // The default wait ends after the sixth tick and no later than the eighth.
        Tick(6);
        Assert.Null(composed);
        Tick(2);
        Assert.Same(TZUtils.GetLastScreenshotTexture2D(), composed);
        Assert.Equal((10, false), (uiCamera.Depth, template.Active));

        Assert.True(Finish(TZUtils.SaveLastScreenshotToSystemAlbum("Quorvel")));

        string path = Path.Combine(Album, "20250614100000.png");
        // Order matters: the album is asked for by name, the path is sent after the file is
        // written, and 34 follows with no text.
        Assert.Equal([(5, "Quorvel"), (17, path), (34, "")], Host.Calls);
        var saved = Picture.FromPng(Files.Contents[path])!;
        Assert.Equal((width, height), (saved.Width, saved.Height));
        // Three pixels to either side of the middle must differ, which a shifted or scaled photo
        // would break.
        Near.Equal(Red, saved[width / 2 - 3, height / 2 - 3].ToColour());
        Near.Equal(Blue, saved[width / 2 + 3, height / 2 + 3].ToColour());
        Near.Equal(Blue, saved[width - 1, height - 1].ToColour());
        // Rows count from the bottom, so this is the lower right corner, where only the watermark
        // is green.
        Near.Equal(Green, saved[width - 12, 12].ToColour());
    }

    [Fact]
    public void A_failed_write_is_logged_and_claims_nothing()
    {
        var photo = TZUtils.CaptureScreen()!;
        // Refuses writes by the start of the path, which catches the three saves with a folder of
        // their own choice as well as the two with an explicit name.
        Files.Fails = (_, path) => path.StartsWith(Album, StringComparison.Ordinal);

        Assert.False(Finish(TZUtils.SaveLastScreenshotToSystemAlbum()));
        Assert.False(Finish(TZUtils.SaveTextureToSystemAlbum(photo)));
        Assert.False(TZUtils.SaveLastScreenshot(Path.Combine(Album, "a.png")));
        Assert.Null(TZUtils.SaveLastScreenshot());
        Assert.Null(TZUtils.SaveTextureToDisk(photo, Path.Combine(Album, "b.png")));

        ExpectError(Album);
        // The host hears of a photo only after a successful write, so neither the path nor the
        // message after it may appear.
        Assert.DoesNotContain(Host.Calls, call => call.Action is 17 or 34);
    }

    [Fact]
    public void Nothing_is_written_without_a_photo_or_without_a_folder()
    {
        Assert.Null(TZUtils.SaveLastScreenshot());
        Assert.False(Finish(TZUtils.SaveLastScreenshotToSystemAlbum()));

        TZUtils.CaptureScreen();
        // From here a photo exists but the host names no folder, which is the other reason for a
        // save to give up.
        Host.Answers.Clear();
        Assert.False(Finish(TZUtils.SaveLastScreenshotToSystemAlbum()));

        ExpectError("no folder");
        Assert.DoesNotContain(Files.Contents.Keys, path => path.Contains(".png", StringComparison.Ordinal));
        Assert.Empty(Host.Sent(17));
    }

    [Fact]
    public void The_picture_is_shared_until_its_size_changes_or_it_is_released()
    {
        // The fraction of a size is dropped: 64.9 becomes a width of 64.
        TZUtils.SetCaptureScreenParm(isfullscreen: false, new(64.9f, 48));
        var first = TZUtils.CaptureScreen()!;
        int ownMask = camera.Mask;

        // The same picture is drawn over, so it stays opaque although a transparent one is asked
        // for.
        Assert.Same(first, TZUtils.CaptureScreen(isTransparent: true, cullingMask: 0));
        // The mask passed to a capture holds for that photo only; the camera has its own mask back
        // afterwards.
        Assert.Equal((64, true, ownMask), (first.Width, first.IsOpaque, camera.Mask));
        // This point lies in the upper right quarter and would be blue, but a mask of 0 left the
        // square out and only the background remains.
        Near.Equal(Red, first[60, 44].ToColour());

        TZUtils.ReleaseLastScreenshot();
        Assert.True(first.IsDestroyed);
        // Only after the release is a new picture made, and only then does the wish for
        // transparency count.
        Assert.False(TZUtils.CaptureScreen(isTransparent: true)!.IsOpaque);
    }

    [Fact]
    public void A_second_watermark_replaces_a_waiting_one()
    {
        var (second, calls) = (NewTemplate(), new List<string>());
        TZUtils.CaptureScreen();
        TZUtils.AppendWatermarkTemplate(template, _ => calls.Add("first"));
        TZUtils.AppendWatermarkTemplate(second, _ => calls.Add("second"), waitTime: 0);
        // The first template is switched off as soon as the second one begins, without waiting for
        // a tick.
        Assert.False(template.Active);
        Tick();
        // Even a wait of 0 doesn't call back within the first tick.
        Assert.Empty(calls);
        Play(1);
        Assert.Equal(["second"], calls);
        Assert.Equal(10, uiCamera.Depth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watermark_whose_template_or_photo_has_gone_calls_nothing_and_gives_the_screen_back(bool isTemplateGone)
    {
        TZUtils.CaptureScreen();
        // Fails the test if the watermark calls back at all.
        TZUtils.AppendWatermarkTemplate(template, _ => Assert.Fail("It called back."));
        if (isTemplateGone) template.Destroy();
        else TZUtils.ReleaseLastScreenshot();
        Play(1);
        // Giving up must still restore the UI camera's depth, or the interface would stay behind
        // the scene.
        Assert.Equal((10, false), (uiCamera.Depth, template.ActiveInTree));
    }

    [Fact]
    public void A_photo_from_a_file_is_copied_as_it_is_and_cannot_be_drawn_on()
    {
        string source = Path.Combine(Album, "old.png");
        // The extra byte after the PNG would be lost if the picture were decoded and encoded
        // again, so equal bytes prove a plain copy.
        byte[] png = Files.Contents[source] = [.. Picture.Filled(3, 2, Green).ToPng(), 42];

        Assert.Equal(3, TZUtils.CaptureScreenFromFile("file://" + source)!.Width);
        Assert.Equal(png, Files.Contents[TZUtils.SaveLastScreenshot()!]);
        Assert.Null(TZUtils.ClipCaptureScreenTexture(0, 0, 1, 1));
        TZUtils.AppendWatermarkTemplate(template, null);

        // The clip and the watermark each log this once; the watermark stops before it touches the
        // UI camera.
        Assert.Equal(2, ExpectError("Please use CaptureScreen before call me!"));
        Assert.Equal(10, uiCamera.Depth);
    }

    [Fact]
    public void A_clip_is_counted_from_the_bottom_left()
    {
        TZUtils.CaptureScreen();
        // The piece covers x 150 to 170 and y 130 to 140, so its column 2 is photo column 152,
        // left of the middle, and column 18 is 168. Counted from the top, the same rows would be
        // red throughout.
        var piece = TZUtils.ClipCaptureScreenTexture(150, 130, 20, 10)!;
        Near.Equal(Red, piece[2, 5].ToColour());
        Near.Equal(Blue, piece[18, 5].ToColour());
    }

    [Fact]
    public void A_mark_held_before_the_camera_covers_its_corner_in_that_photo_only()
    {
        Assets.Register("Mark", () => Picture.Filled(160, 96, Green));
        var photo = TZUtils.CaptureScreenWithWaterMark3D("Mark")!;
        // The mark keeps its shape of 5 to 3 in the lower right corner: its left edge lies between
        // x 268 and 272, its upper edge between y 28 and 32.
        Near.Equal(Green, photo[272, 28].ToColour());
        Near.Equal(Red, photo[268, 28].ToColour());
        Near.Equal(Red, photo[272, 32].ToColour());
        Near.Equal(Red, TZUtils.CaptureScreen()![272, 28].ToColour());
    }

    [Fact]
    public void A_capture_of_its_own_keeps_the_logo_inside_a_narrow_photo_and_leaves_the_shared_one_alone()
    {
        var capture = new ScreenCapture { Size = new(120, 240) };
        var watermark = new AppendWatermarkInfo(capture);
        capture.Take(camera);
        watermark.Begin(template);
        // Looks 12 pixels in from the right and up from the bottom of a photo only 120 wide.
        Near.Equal(Green, watermark.Finish(template)![108, 12].ToColour());
        Assert.Null(TZUtils.GetLastScreenshotTexture2D());
    }

    /// <summary>
    /// Makes a watermark template that starts switched off, with a plain green logo that neither
    /// the background nor the square can be mistaken for.
    /// </summary>
    SceneObject NewTemplate()
    {
        var made = TZUtils.InstantiateTemplate("UI/Prefabs/Base/SnapshotWaterMark", root).Inactive();
        TZUtils.FindComponent<TextureWidget>(made, "waterTex")!.Texture = Picture.Filled(100, 100, Green);
        return made;
    }

    /// <summary>
    /// Brings a save to its end. The drain completes the file writes and the tick lets the save
    /// carry on from there; reading the result earlier could block the very thread that has to
    /// tick.
    /// </summary>
    bool Finish(Task<bool> save)
    {
        Saves.Files.Drain();
        Tick();
        return save.Result;
    }
}
