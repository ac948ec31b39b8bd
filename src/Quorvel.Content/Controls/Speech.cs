namespace Quorvel.Content.Controls;

public static class Speech
{
    const float Width = 520, Height = 210;

    /// <summary>The "SpeakWindow" that a scene places: a bubble that is tapped away, with all but the speaker dimmed.</summary>
    /// <param name="at">The middle of the bubble, from the middle of the screen.</param>
    /// <param name="mouth">Where its tail points to, from the middle of the screen.</param>
    /// <param name="speaker">What comes and goes with it, such as a figure.</param>
    public static SceneObject Window(Vector2 at, Vector2 mouth, params SceneObject[] speaker)
    {
        var bubble = Kit.Bubble("Bubble", Kit.Words("Chatbubble_007"), Width, Height, mouth - at, label: "Chatbubble_007").At(at.X, at.Y)
            .Holding(Kit.Picture("GoOn", Faces.Round(Glyphs.Tick, Palette.Mint, 56)).At(Width / 2 - 26, 14 - Height / 2).Pulsing());
        var window = Dialog.Of(new SpeakWindow(), [.. speaker, bubble]).Named("SpeakWindow");
        var mask = window.Child("mask")!.With<WidgetEventDelegate>().At(mouth.X, mouth.Y).Require<Sprite>();
        mask.SpriteName = CommonSprites.Spotlight;
        return window;
    }
}
