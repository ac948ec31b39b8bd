/*
 * Checks labels and the text entry through what reaches the screen as well as through their
 * properties. The constructor registers the real font, because wrapping, shrinking and glyph
 * lookup depend on real letter widths. Most tests put a label under the root, let Ink draw a frame
 * and measure the lit pixels, and compare that rectangle with the label's own figures. The entry
 * test sends taps and key events instead, and reads the result from the label that the entry
 * shares an object with.
 */
namespace Quorvel.Engine.Tests.Widgets;

public class LabelTests : UiWorld
{
    public LabelTests() => UseRealFont();

    [Theory]
    [InlineData("One line", 1)]
    [InlineData("One\n\nThree", 3)]
    [InlineData("Cartwheel somersault handstand", 3)]
    [InlineData("一二三四五六七八九十", 2)]
    [InlineData("一二三四五六，七八九十一二", 3)]
    public void Text_wraps_between_words_and_ideographs_but_not_before_a_comma(string text, int lines)
    {
        var label = Put(new Label(text, 30));
        // Six and a half ideographs fit on a line, so ten of them take two lines, six and four.
        // Measuring a real glyph keeps the case independent of the font's exact width.
        label.Width = 6.5f * new Label("一", 30).Width;

        // The font size must still be 30: with just a width set, the text has to wrap and not
        // shrink.
        Assert.Equal((lines, 30), (label.LineCount, label.FittedFontSize));
    }

    [Theory]
    [InlineData("A rather long sentence that cannot fit as it is", 0)]
    [InlineData("A rather long sentence that cannot fit as it is", 1)]
    [InlineData("Unbreakablegymnasticsword", 0)]
    [InlineData("欢迎来到体操馆，今天我们一起练习平衡木吧！", 0)]
    public void Text_shrinks_to_stay_inside_its_rectangle(string text, int mostLines)
    {
        var label = Put(new Label(text, 40) { Size = new(200, 60), MaxLines = mostLines });
        var ink = Ink();

        // An intersection that equals the ink means that no lit pixel lies outside the label.
        Assert.Equal(ink, ink.Intersect(label.Area));
        // The lower limit catches text that is shrunk much further than the 200 units require.
        Assert.InRange(ink.Width, 150, 200);
        Assert.True(mostLines == 0 || label.LineCount == 1);
    }

    [Theory]
    [InlineData("◆")]
    [InlineData("…")]
    [InlineData("操")]
    public void A_character_is_found_in_whichever_face_has_it(string text)
    {
        Put(new Label(text, 100));

        Assert.InRange(Ink().Width, 40, 110);
    }

    [Fact]
    public void Blanks_are_kept_and_an_outline_lies_round_the_letters()
    {
        var label = Put(new Label("H", 100) { Pivot = Side.Left });
        var plain = Ink();
        label.Outline = 6;
        // An outline of 6 adds 6 on each side, so 12 to both width and height; the tolerance
        // allows for soft edges.
        Near.Equal(plain.Size + new Vector2(12), Ink().Size, within: 1.5f);

        (label.Text, label.Outline) = ("    H", 0);
        // The left pivot holds the start of the text in place, so the H moves right just by the
        // width of the four blanks.
        Assert.True(Ink().X > plain.X + 60);
    }

    [Fact]
    public void An_entry_takes_typing_only_while_it_is_focused()
    {
        var label = Put(new Label { Size = new(300, 60) });
        var entry = label.Owner.Add(new TextEntry { Text = "Mia", MaxLength = 5 });
        var submitted = new List<string>();
        entry.Submitted += () => submitted.Add(entry.Text);
        // Typed before the entry has focus, so this x must not turn up in the result.
        Do(new InputEvent.Text("x"));

        Finger.Tap(entry.Owner);
        Assert.True(Keys.WantsText);
        // Left puts the caret between i and a, and Backspace then removes the i, which leaves "Ma"
        // with the caret after the M.
        foreach (var key in new[] { Key.Left, Key.Backspace }) Do(new InputEvent.KeyChange(key, IsDown: true));
        // The line break and the emoji are not taken. Of the rest, 操, b and c fill the text up to
        // its MaxLength of 5, giving "M操bca", and d, e and f are dropped.
        Do(new InputEvent.Text("\n😀操bcdef"));
        Do(new InputEvent.KeyChange(Key.Enter, IsDown: true));
        Assert.Equal(("M操bca", "M操bca", false), (Assert.Single(submitted), label.Text, Keys.WantsText));

        Finger.Tap(entry.Owner);
        // The entry is 60 units high, so a tap 200 units from its middle lands outside it and
        // takes the focus away.
        Finger.Tap(PixelOf(0, 200));
        Assert.False(entry.IsFocused);
    }

    /// <summary>The rectangle, in units, that holds all that is lit.</summary>
    static Area Ink()
    {
        // Positions are pixels counted from the middle of the screen, which equal units just at
        // the 1024 x 768 that UiWorld sets. A pixel counts as lit when its red is above 127, so
        // blue or green things would go unnoticed.
        var screen = Display.Capture();
        var lit = new List<Vector3>();
        for (int y = 0; y < screen.Height; y++)
            for (int x = 0; x < screen.Width; x++)
                if (screen[x, y].R > 127) lit.Add((new Vector2(x, y) - Display.Size / 2).WithZ());
        var box = Box.Holding([.. lit]);
        return Area.Between(box.Min.XY(), box.Max.XY());
    }
}
