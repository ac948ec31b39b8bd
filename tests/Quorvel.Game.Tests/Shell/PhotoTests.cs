/*
 * Follows a photo along two ways: the page's Photo button with its preview, and the studio
 * capture, in which Screenshot adds a watermark and saves to the album. Screenshot keeps its last
 * picture and its waiting watermark in static state that outlives a scene, so some tests set that
 * state or step LateUpdateAppendWatermark by hand. What the host has been sent, with file writes
 * made to fail at will, shows whether a picture was stored before it was passed on.
 */
namespace Quorvel.Game.Tests.Shell;

public class PhotoTests : ShellWorld
{
    /// <summary>
    /// The first action's text is the path of the stored picture, which SavedPhoto loads; the
    /// second is expected once for each save.
    /// </summary>
    const int SavedToAlbum = 17, AfterAlbumSave = 34;

    public PhotoTests() => Enter(PageNumber.P004);

    static SceneObject Watermark => SceneUi.Root.Child("SnapshotWaterMark")!;

    [Fact]
    public void A_photo_has_the_scene_and_the_logo_but_no_buttons_and_is_previewed_in_its_own_shape()
    {
        var (buttonPlace, uiDepth) = (PlaceOf("Photo"), SceneUi.Camera.Depth);
        Tap(buttonPlace);
        // This tap comes while the first photo is under way and must start no other; "useCamera"
        // is therefore expected just once below.
        Tap(buttonPlace);
        PlayUntil(() => SceneTree.Find("SnapshotBg") != null);
        // The background is stretched by 4/3 to the window's shape and the button inside it by
        // 3/4. The two multiply to 1, so the button is not distorted.
        Assert.Equal(4f / 3, Find("SnapshotBg").LocalScale.X, 0.001f);
        Assert.Equal(3f / 4, Find("ButtonClose").LocalScale.X, 0.001f);
        Assert.Null(SceneTree.Find("ButtonShare"));

        Tap("ButtonPhotos");
        var photo = SavedPhoto();
        // Sky where the button stood proves that the UI was left out of the photo; white in the
        // middle is the logo.
        Assert.Equal(Fixtures.Sky.ToPixel(), photo[(int)buttonPlace.X, (int)buttonPlace.Y]);
        Assert.Equal(Colour.White.ToPixel(), photo[photo.Width / 2, photo.Height / 2]);

        Tap("ButtonClose");
        Assert.Equal((uiDepth, true), (SceneUi.Camera.Depth, Layers.Includes(SceneUi.Camera.Mask, Layers.Ui)));
        Assert.Single(Host.Texts(43), "useCamera");
        Tap("Goback");
        Assert.Equal(PageNumber.Main, Arrive());
    }

    [Fact]
    public void Escape_at_any_moment_of_a_photo_leaves_the_stage_cleanly()
    {
        // Tries 0 to 19 ticks one by one, then 20, 30 and so on up to 70, so Escape falls into
        // many different stages of the photo.
        for (int ticks = 0; ticks < 80; ticks += ticks < 20 ? 1 : 10)
        {
            Tap("Photo");
            Tick(ticks);
            Press(Key.Escape);
            Assert.Equal(PageNumber.Main, Arrive());
            Assert.Null(SceneTree.Find("SnapshotBg"));
            Scene.GotoScene("P004");
            Arrive();
        }
    }

    [Fact]
    public void The_studios_capture_is_a_portrait_of_the_present_window()
    {
        // The width follows from the height alone, at about 0.827 of it: 893 for 1080 and 496 for
        // 600. The window's own width plays no part.
        foreach (var (width, height, portraitWidth) in new[] { (1920, 1080, 893), (800, 600, 496) })
        {
            Display.Fit(width, height);
            var capture = Screenshot.CaptureScreen(Camera.Main!, isTransparent: false, cullingMask: -1);
            Assert.Equal((portraitWidth, height), (capture.Width, capture.Height));
            Assert.Equal(Fixtures.Sky.ToPixel(), capture[portraitWidth - 1, height - 1]);
        }
    }

    [Fact]
    public void Arming_twice_calls_only_the_second_and_gives_the_UI_its_depth_back()
    {
        float depth = SceneUi.Camera.Depth;
        var called = new List<string>();
        Screenshot.CaptureScreen(Camera.Main!, isTransparent: false, cullingMask: -1);
        Screenshot.AppendWatermarkTemplate(Watermark, _ => called.Add("first"), waitTime: 0, cameraDepth: -10);
        // If this call took a depth already changed by the first as the one to restore, the UI
        // camera would end at -10.
        Screenshot.AppendWatermarkTemplate(Watermark, _ => called.Add("second"), waitTime: 0, cameraDepth: -10);
        Screenshot.LateUpdateAppendWatermark();
        // Even with no waiting time the callback comes at the second late update, not the first.
        Assert.Empty(called);
        Screenshot.LateUpdateAppendWatermark();
        Assert.Equal(["second"], called);
        Assert.Equal((depth, false), (SceneUi.Camera.Depth, Watermark.Active));
    }

    [Fact]
    public void A_watermark_that_was_left_waiting_does_not_come_back_at_the_next_visit()
    {
        Screenshot.CaptureScreen(Camera.Main!, isTransparent: false, cullingMask: -1);
        Screenshot.AppendWatermarkTemplate(Watermark, _ => Assert.Fail("The old scene was called."), waitTime: 0, cameraDepth: -10);
        Scene.GotoScene("P008");
        Arrive();
        // Three frames are more than the two a waiting watermark needs, so silence here means that
        // it was dropped, not that it is late.
        for (int frame = 0; frame < 3; frame++) Screenshot.LateUpdateAppendWatermark();
    }

    [Fact]
    public void The_host_hears_of_a_studio_photo_only_when_it_is_in_the_album()
    {
        Screenshot.s_lastCSTexture = Picture.Filled(4, 4, Colour.White);
        Files.Fails = (operation, path) => operation == nameof(Files.WriteThrough) && path.Contains(".png", StringComparison.Ordinal);
        Screenshot.SaveLastScreenshotToSystemAlbum("Quorvel");
        ExpectError("Could not write");
        Tick(2);
        Assert.DoesNotContain(Host.Sent, call => call.Action is SavedToAlbum or AfterAlbumSave);

        Files.Fails = (_, _) => false;
        Screenshot.SaveLastScreenshotToSystemAlbum("Quorvel");
        Assert.Equal(4, SavedPhoto().Width);
    }

    [Theory]
    [InlineData("ButtonShare", 8)]
    [InlineData("ButtonEmail", 2)]
    public void A_photo_that_could_not_be_written_is_not_sent_on(string button, int action)
    {
        Tap("Photo");
        PlayUntil(() => SceneTree.Find("SnapshotBg") != null);
        // The preview keeps this button hidden, as the first test shows, so it is switched on by
        // hand.
        Find("SnapshotBg").Child(button)!.Active = true;
        Files.Fails = (operation, path) => operation == nameof(Files.WriteThrough) && path.Contains(".png", StringComparison.Ordinal);
        Tap(button);
        ExpectError("Could not write");
        Files.Fails = (_, _) => false;
        // The failed attempt must leave the preview usable. A single message after two taps shows
        // that the first sent nothing.
        Tap(button);
        Assert.Contains("screenshot.png", Assert.Single(Host.Texts(action)), StringComparison.Ordinal);
    }

    Picture SavedPhoto()
    {
        // Draining completes the queued file work, and the ticks then let the result reach the
        // host. Asking the host earlier could find no message yet.
        Saves.Files.Drain();
        Tick(2);
        Assert.Single(Host.Texts(AfterAlbumSave));
        return GameUtils.GetTexture(Assert.Single(Host.Texts(SavedToAlbum)))!;
    }
}
