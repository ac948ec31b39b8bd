/*
 * Wraps text and shrinks it until it fits. For rebuilds the letters when the setting changes, then
 * calls Fits at ever smaller font sizes; each try refills the lines through AddLine, which asks
 * MayBreakBefore where it may wrap. Advances and line widths are kept at a font size of 1, so only
 * the room changes between tries. The spans handed out look into reused lists, so they must not be
 * held across a call of For.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvel.Engine.Widgets.Lettering;

/// <summary>Everything that decides where a text's characters go.</summary>
readonly record struct TextSetting(string Text, Font Font, float FontSize, float LineSpacing, float? Width, float? Height, int MaxLines);

/// <summary>Breaks a text into lines, at the largest font size at which they fit.</summary>
sealed class TextLayout
{
    const float Shrinking = 0.96f, SmallestSize = 4, Slack = 0.01f;
    const string NeverFirst = "，。、！？：；）》」』”’…—～,.!?:;)", NeverLast = "（《「『“‘(";

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    TextSetting setting;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float FontSize { get; private set; }

    public float LineHeight => FontSize * setting.LineSpacing;

    public Vector2 Size { get; private set; }

    public TextLayout For(in TextSetting wanted)
    {
        if (wanted == setting) return this;
        setting = wanted;
        letters.Clear();
        foreach (var rune in setting.Text.EnumerateRunes()) letters.Add(new(rune, setting.Font.GlyphOf(rune.Value)));
        // Each step takes 4% off, so 32 becomes 30.72. The loop ends at or just below the smallest
        // size even if the text still does not fit, and the lines of that last try stand.
        FontSize = setting.FontSize;
        while (!Fits() && FontSize > SmallestSize) FontSize *= Shrinking;
        return this;
    }

    bool Fits()
    {
        lines.Clear();
        // Room is in font sizes: a width of 100 at size 32 gives about 3.13. No width means
        // endless room.
        float widest = 0, room = (setting.Width + Slack) / FontSize ?? float.PositiveInfinity;
        // Running up to and including the count gives an empty text, or one that ends in a line
        // feed, its last empty line.
        for (int first = 0; first <= letters.Count;)
        {
            first = AddLine(first, room);
            widest = MathF.Max(widest, lines[^1].Width);
        }
        Size = new(widest * FontSize, lines.Count * LineHeight);

        // The gaps above the first line and below the last need no room.
        float inked = Size.Y - LineHeight + FontSize;
        // With no height the comparison is false, so its negation lets any height pass.
        return widest <= room && !(inked > setting.Height + Slack) && (setting.MaxLines == 0 || lines.Count <= setting.MaxLines);
    }

    /// <summary>Returns where the next line starts. A word is never cut: one that is too long makes the text shrink instead.</summary>
    int AddLine(int first, float room)
    {
        float width = 0, inked = 0;
        Line? fitting = null;
        int end = first;
        for (; end < letters.Count && letters[end].Rune.Value != '\n'; end++)
        {
            // Needing ink first keeps a wrapped line from being all blanks, and ensures that a
            // letter precedes this one.
            if (inked > 0 && setting.MaxLines != 1 && MayBreakBefore(end)) fitting = new(first, end, inked);
            width += letters[end].Glyph.Advance;
            if (Rune.IsWhiteSpace(letters[end].Rune)) continue;
            inked = width;
            if (inked <= room || fitting is not { } line) continue;
            lines.Add(line);
            return line.End;
        }
        // Trailing blanks count only up to the room: with room 5, ink 4.8 and full width 5.3, the
        // width is 5.
        lines.Add(new(first, end, MathF.Max(inked, MathF.Min(width, room))));
        return end + 1;
    }

    bool MayBreakBefore(int index)
    {
        Rune before = letters[index - 1].Rune, next = letters[index].Rune;
        if (Rune.IsWhiteSpace(next) || IsIn(NeverFirst, next) || IsIn(NeverLast, before)) return false;
        return before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(next);
    }

    static bool IsIn(string marks, Rune rune) => rune.IsBmp && marks.Contains((char)rune.Value, StringComparison.Ordinal);

    static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public readonly record struct Letter(Rune Rune, Glyph Glyph);

    /// <param name="Width">At a font size of 1.</param>
    public readonly record struct Line(int First, int End, float Width);
}
