/*
 * Gives the widget tests a common screen, UI root and test atlas, and short ways to place
 * components and read colours. Tests put components under Root with Put or Square, then call Seen,
 * which captures a frame and looks up one point. Points are in units from the middle of the
 * screen, and PixelOf turns them into pixels for both colours and touches.
 */
namespace Quorvel.Engine.Tests.Widgets;

/// <summary>A black screen of 1024 x 768, where a pixel is a unit, with a UI root and a few sprites.</summary>
public abstract class UiWorld : TestWorld
{
    protected static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected UiWorld()
    {
        Display.Fit(1024, 768);
        Root = UiRoot.Create();
        Atlas.Named("Test").Add("white", () => new Drawing(100, 100, canvas => canvas.Clear(Colour.White)));
    }

    protected SceneObject Root { get; }

    /// <summary>
    /// Allows for the present scale, so the same units stay valid after a resize. At 1024 x 768 the
    /// point (0, 0) is pixel (512, 384).
    /// </summary>
    protected static Vector2 PixelOf(float x, float y) => new Vector2(x, y) / UiRoot.UnitsPerPixel + Display.Size / 2;

    protected static Colour Seen(Picture screen, float x, float y) => screen[(int)PixelOf(x, y).X, (int)PixelOf(x, y).Y].ToColour();

    /// <summary>
    /// Each call draws a new frame. To compare several points of one frame, capture it once and use
    /// the overload that takes a picture.
    /// </summary>
    protected static Colour Seen(float x = 0, float y = 0) => Seen(Display.Capture(), x, y);

    protected static void UseRealFont() =>
        Font.RegisterDefault(() => new(AssetFolder.Read("fonts/Fredoka-SemiBold.ttf"), AssetFolder.Read("fonts/ZcoolKuaiLe.ttf")));

    /// <summary>A touchable square of 100 units.</summary>
    protected Sprite Square(Colour colour, int depth = 0, SceneObject? parent = null) =>
        new SceneObject("Square", parent ?? Root).Add(new Sprite("Test", "white") { Colour = colour, Depth = depth, IsTouchable = true });

    /// <summary>
    /// Each component gets an object of its own, so two calls make siblings; use Owner.Add to place
    /// two on the same object.
    /// </summary>
    protected T Put<T>(T component, SceneObject? parent = null) where T : Component => new SceneObject("", parent ?? Root).Add(component);
}
