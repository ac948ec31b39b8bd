namespace Quorvel.Game.Shell;

/// <summary>The pages of the game. The name of each is also the name of its scene, and the numbers are saved.</summary>
public enum PageNumber
{
    None = 0,

    /// <summary>The intro.</summary>
    TitleCg = 1,

    /// <summary>The competition.</summary>
    P001 = 2,

    /// <summary>The spa.</summary>
    P002 = 3,

    /// <summary>The hair salon.</summary>
    P003 = 4,

    /// <summary>The outfit stage.</summary>
    P004 = 5,

    /// <summary>The make-up stage.</summary>
    P005 = 6,

    /// <summary>The runner.</summary>
    P006 = 7,

    /// <summary>Hand care and nails.</summary>
    P007 = 8,

    /// <summary>The photo studio.</summary>
    P008 = 9,

    /// <summary>The restaurant.</summary>
    P009 = 10,

    /// <summary>Has no scene.</summary>
    P010 = 11,

    /// <summary>The ranking.</summary>
    P013 = 12,

    /// <summary>The hub.</summary>
    Main = 13,

    /// <summary>The choice of a gymnast, on the first run.</summary>
    P015 = 14,

    /// <summary>The title.</summary>
    P022 = 15,
}
