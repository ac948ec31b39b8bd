using System.Text;

namespace Quorvel.Engine.Widgets;

/// <summary>One line that can be typed into. A tap on its collider starts the typing; Enter, or a touch elsewhere, ends it.</summary>
public sealed class TextEntry : Component, ITouchable
{
    const int BlinkTicks = 32;

    readonly List<Rune> letters = [];
    int caret;
    long lastEdit;

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text; the first in its tree, until one is set.</summary>
    public Label? Label
    {
        get => field ?? Owner?.GetInTree<Label>();
        set;
    }

    public string Text
    {
        get => string.Concat(letters);
        set
        {
            letters.Clear();
            letters.AddRange(value.EnumerateRunes());
            caret = letters.Count;
            Show();
        }
    }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused
    {
        get => World.State<Focus>().Entry == this;
        set
        {
            var focus = World.State<Focus>();
            if (value == IsFocused) return;
            focus.Entry?.Label?.Caret = null;
            (focus.Entry, Keys.WantsText) = (value ? this : null, value);
            (caret, lastEdit) = (letters.Count, Clock.Ticks);
        }
    }

    void ITouchable.OnClick(Gesture touch) => IsFocused = IsRunning;

    protected override void OnWake() => Show();

    protected override void OnStart()
    {
        if (Owner.Get<Collider>() == null) Owner.FitCollider();
    }

    protected override void OnUpdate()
    {
        if (!IsFocused) return;
        bool hasChanged = Insert(Keys.Typed) | Erase();
        MoveCaret();
        if (hasChanged)
        {
            Show();
            Log.Guard(Changed);
        }
        Label?.Caret = IsFocused && (Clock.Ticks - lastEdit) / BlinkTicks % 2 == 0 ? caret : null;
        if (Keys.WasPressed(Key.Enter) || IsTouchedElsewhere()) IsFocused = false;
        if (Keys.WasPressed(Key.Enter)) Log.Guard(Submitted);
    }

    protected override void OnDisabled() => IsFocused = false;

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (TextEntry)source;
        (Label, MaxLength, Text) = (copies.Of(from.Label), from.MaxLength, from.Text);
    }

    bool IsTouchedElsewhere() => Touches.First is { Phase: TouchPhase.Began } touch && TouchRouter.At(touch.Position) != Owner;

    // What could not be shown is not taken either, so that a name never holds unseen characters.
    bool Insert(string typed)
    {
        int before = letters.Count;
        foreach (var rune in typed.EnumerateRunes())
        {
            bool canShow = !Rune.IsControl(rune) && (rune.IsAscii || (Label?.Font ?? Font.Default).Has(rune.Value));
            if (canShow && (MaxLength == 0 || letters.Count < MaxLength)) letters.Insert(caret++, rune);
        }
        return letters.Count > before;
    }

    bool Erase()
    {
        if (Keys.WasPressed(Key.Backspace) && caret > 0) caret--;
        else if (!Keys.WasPressed(Key.Delete) || caret == letters.Count) return false;
        letters.RemoveAt(caret);
        return true;
    }

    void MoveCaret()
    {
        int before = caret;
        if (Keys.WasPressed(Key.Left)) caret = Math.Max(0, caret - 1);
        if (Keys.WasPressed(Key.Right)) caret = Math.Min(letters.Count, caret + 1);
        if (Keys.WasPressed(Key.Home)) caret = 0;
        if (Keys.WasPressed(Key.End)) caret = letters.Count;
        if (caret != before) lastEdit = Clock.Ticks;
    }

    void Show()
    {
        if (Label is { } label) (label.Text, label.MaxLines) = (Text, 1);
        lastEdit = Clock.Ticks;
    }

    sealed class Focus
    {
        public TextEntry? Entry { get; set; }
    }
}
