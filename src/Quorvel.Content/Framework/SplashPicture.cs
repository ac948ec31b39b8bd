using Quorvel.Content.Shell;

namespace Quorvel.Content.Framework;

/// <summary>
/// The logo in its sky, in each language. It is vector art, so one drawing serves all the launch pictures of an orientation.
/// </summary>
static class SplashPicture
{
    // As wide as the widest window, so that the logo is the same size in all of them.
    static readonly Vector2 Landscape = new(Backdrop.Width, Backdrop.Height), Portrait = new(1150, 1530);

    public static void Register()
    {
        foreach (var image in ShowSplash.LaunchImages)
        {
            var size = image.Width > image.Height ? Landscape : Portrait;
            Assets.Register(LaunchImage.PathOf("en", image.Name), () => Draw(Logo.English, size));
            Assets.Register(LaunchImage.PathOf("zh", image.Name), () => Draw(Logo.Chinese, size));
        }
    }

    static Drawing Draw(Drawing logo, Vector2 size) => Art.Centred(size.X, size.Y, canvas =>
    {
        DreamSky.Paint(canvas, size.X, size.Y);
        canvas.Place(logo, 0, -40, scale: 1.05f);
    });
}
