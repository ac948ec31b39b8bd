/*
 * Checks the covers by looking at one corner pixel of the captured display. A camera with a red
 * background stands behind them, so red means uncovered. Play and Tick move time on, and the tests
 * look just before and just after the moment when a fade, a wait or a delay should end. Fades hand
 * back an object that can be run again, while the splashes are reached through static calls and
 * found in the scene tree.
 */
using static Quorvel.Game.Framework.Media.TZScreenFade;

namespace Quorvel.Game.Tests.Framework.Media;

/// <summary>The two things that cover the whole screen: the fade and the splash.</summary>
public class CoverTests : HostedWorld
{
    const string SplashName = "__StaticSplash__";

    static readonly Colour Red = new(1, 0, 0);

    public CoverTests()
    {
        Display.Fit(320, 180);
        new SceneObject().Add(new Camera { Background = Red });
    }

    /// <summary>
    /// Captures the display anew at each reading, so it shows the state after the latest tick.
    /// </summary>
    static Colour Corner => Display.Capture()[0, 0].ToColour();

    [Fact]
    public void A_fade_starts_opaque_in_the_widest_window_whatever_its_colours_alpha_and_calls_back_after_its_wait()
    {
        // Makes the window wider than 16 to 9, where a cover sized for the usual shape would leave
        // the corner bare.
        Display.Fit(440, 200);
        int calls = 0;
        // The colour's alpha of 0.5 is ignored at the start: the corner must be fully black.
        ShowScreenFade(FadeMode.FadeOut, Colour.Black.WithAlpha(0.5f), null, 0, time: 50, waitTime: 1, _ => calls++);
        Tick();
        Near.Equal(Colour.Black, Corner);
        Play(50.5f);
        Near.Equal(Red, Corner);
        // At 50.5 the fade of 50 is over but the wait of 1 is not; the callback is due at 51, and
        // the next step reaches 51.1.
        Assert.Equal(0, calls);
        Play(0.6f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_fade_of_no_time_calls_back_later_and_can_be_run_again_and_released()
    {
        int calls = 0;
        var fade = ShowScreenFade(FadeMode.FadeIn, Colour.White, time: 0, _ => calls++);
        // Even with no time to run, the callback comes on a later tick and never inside the call,
        // so the caller has the fade in hand first.
        Assert.Equal(0, calls);
        Tick(2);
        Near.Equal(Colour.White, Corner);

        fade.ShowScreenFade(FadeMode.FadeOut, done => done.Release(), time: 0.5f);
        Play(0.6f);
        // The count stays at 1 because the second run uses its own callback, which releases the
        // fade and so destroys it.
        Assert.Equal((1, true), (calls, fade.IsDestroyed));
    }

    /// <summary>
    /// The screen is 320 by 180. A square picture turned by half is enlarged to 320 by 320 to cover
    /// it. A 16 to 9 picture on its side must fit instead: its width takes the 180 upward, and its
    /// height becomes 180 * 9 / 16 = 101.25.
    /// </summary>
    [Theory]
    [InlineData(16, 9, 0, 320, 180)]
    [InlineData(9, 9, 180, 320, 320)]
    [InlineData(16, 9, 90, 180, 101.25f)]
    public void A_picture_covers_the_screen_upright_and_fits_into_it_turned(int width, int height, float turn, float across, float up)
    {
        var fade = ShowScreenFade(FadeMode.FadeIn, Colour.White, new Picture(width, height), turn, 1, 0, null);
        Tick();
        // The cover is scaled in half screen heights, so multiplying by 90 gives pixels.
        Near.Equal(new Vector2(across, up), fade.Owner.Child(CoverName)!.LocalScale.XY() * Display.Height / 2, within: 0.1f);
    }

    /// <summary>
    /// Windows of 1280 by 800 and 1600 by 1000 have the same shape and get the same picture; a
    /// square one counts as portrait.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "Default-Landscape")]
    [InlineData(1280, 800, "Default-Landscape@4x")]
    [InlineData(1024, 600, "Default-Landscape@2x")]
    [InlineData(1600, 1000, "Default-Landscape@4x")]
    [InlineData(1080, 1920, "Default-Portrait@3x")]
    [InlineData(900, 900, "Default-Portrait")]
    public void The_launch_picture_is_chosen_by_shape_and_then_width(int width, int height, string name)
    {
        Assert.Equal(name, LaunchImage.Choose(ShowSplash.LaunchImages, new(width, height)));
        Assert.True(Assets.Has(LaunchImage.PathOf("en", name)) && Assets.Has(LaunchImage.PathOf("zh", name)));
    }

    [Fact]
    public void The_splash_covers_a_resized_window_outlives_its_scene_and_fades_after_the_delay()
    {
        Assets.Register(LaunchImage.PathOf("test", "Default-Landscape"), () => new Drawing(8, 6, canvas => canvas.Clear(0xFF00FF00)));
        ShowSplash.Show("test");
        Display.Fit(440, 200);
        LoadEmptyScene();
        // The delay of 1 is still running at 0.95, so the splash is whole; by 1.35 it has faded
        // and its object is gone.
        ShowSplash.Hide(1);
        Play(0.95f);
        Near.Equal(new Colour(0, 1, 0), Corner);
        Play(0.4f);
        Assert.Null(SceneTree.Find(SplashName));
    }

    [Fact]
    public void Each_kind_shows_one_splash_at_a_time_and_a_fading_one_does_not_count()
    {
        // Hiding with nothing shown logs the first of the two expected errors, and the repeated
        // Show below logs the second.
        ShowSplash.Hide(0);
        ShowSplash.Show("en");
        ShowSplash.Show("en");
        StaticSplash.Show("missing");
        // The first splash is still fading when "zh" is shown, and that must not be refused.
        ShowSplash.Hide(0);
        ShowSplash.Show("zh");
        Play(1);

        Assert.Equal((1, 1), (ExpectError("需要先调用StaticSplash.Show"), ExpectError("仅能存在一个静态Splash!")));
        Assert.NotNull(Assert.Single(SceneTree.FindAll<ShowSplash>()).Owner.GetInTree<MeshRenderer>()!.Material.Texture);
        Assert.Single(SceneTree.FindAll<StaticSplash>());
    }
}
