/*
 * Checks that drawing inside Immediate.OnUnitSquare uses shares of the camera's viewport, from 0
 * to 1, and that disposing the scope brings back the camera's projection. The drawing is hooked
 * into AfterDraw, and single pixels of the frame are then read.
 */
namespace Quorvel.Engine.Tests.Rendering;

public class UnitSquareTests : TestWorld
{
    static readonly Colour Red = new(1, 0, 0);

    readonly Camera camera;

    public UnitSquareTests()
    {
        camera = new SceneObject().At(0, 0, -5).Add(new Camera { Background = Colour.White });
        Display.Fit(160, 120);
    }

    [Theory]
    [InlineData(0f, 20, 15, 140, 105)]
    [InlineData(0.5f, 95, 15, 150, 105)]
    public void Shares_of_the_view_run_from_its_bottom_left_whatever_the_camera_sees(float left, int inside, int low, int outside, int high)
    {
        camera.Viewport = new(left, 0, 1 - left, 1);
        camera.AfterDraw += _ =>
        {
            using (Immediate.OnUnitSquare())
                Immediate.DrawTriangles([new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)], [Red, Red, Red]);

            // Afterwards the camera's own projection is back: this lies far outside the view.
            Immediate.DrawTriangles([new(50, 50, 0), new(50, 51, 0), new(51, 50, 0)], [Red, Red, Red]);
        };
        // In the second case the viewport spans x 80 to 160. Pixel (95, 15) has shares 0.19 and
        // 0.125, whose sum is below 1 and so inside the triangle; (150, 105) has 0.875 twice and
        // lies outside.
        var seen = Display.Draw().ToPicture(opaque: true);
        Near.Equal(Red, seen[inside, low].ToColour());
        Near.Equal(Colour.White, seen[outside, high].ToColour());
    }
}
