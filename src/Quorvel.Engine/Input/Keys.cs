namespace Quorvel.Engine.Input;

/// <summary>The keyboard in this tick.</summary>
public static class Keys
{
    /// <summary>The text that was typed in this tick.</summary>
    public static string Typed => Now.Typed;

    /// <summary>Set while something takes text, so that the system offers its input method or screen keyboard.</summary>
    public static bool WantsText
    {
        get => Now.WantsText;
        set => Now.WantsText = value;
    }

    static InputState Now => World.State<InputState>();

    /// <summary>True again each time that a held key repeats.</summary>
    public static bool WasPressed(Key key) => Now.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Now.Released.Contains(key);
}
