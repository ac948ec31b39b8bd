/*
 * Builds each tween from a getter that reads the property, a setter that writes it, an end value
 * and a length in seconds. No start value is passed, so the getter is the tween's only source for
 * one. Nothing is kept here; the tween is returned for the caller to ease, delay or put in a
 * sequence.
 */
namespace Quorvel.Engine.Widgets;

/// <summary>Changes widgets over time. The widget or panel is the tween's target, not its object.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// A tint writes alpha too, so it and a fade running together on one widget both set it.
    /// </summary>
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Tween.Value(widget, () => widget.Alpha, now => widget.Alpha = now, alpha, seconds);

    public static Tween FadeTo(this Panel panel, float alpha, float seconds) =>
        Tween.Value(panel, () => panel.Alpha, now => panel.Alpha = now, alpha, seconds);

    /// <summary>Changes the whole colour, alpha included.</summary>
    public static Tween TintTo(this Widget widget, Colour colour, float seconds) =>
        Tween.Value(widget, () => widget.Colour, now => widget.Colour = now, colour, seconds);

    public static Tween ResizeTo(this Widget widget, Vector2 size, float seconds) =>
        Tween.Value(widget, () => widget.Size, now => widget.Size = now, size, seconds);

    public static Tween FillTo(this Sprite sprite, float amount, float seconds) =>
        Tween.Value(sprite, () => sprite.FillAmount, now => sprite.FillAmount = now, amount, seconds);

    public static Tween FillTo(this ProgressBar bar, float value, float seconds) =>
        Tween.Value(bar, () => bar.Value, now => bar.Value = now, value, seconds);
}
