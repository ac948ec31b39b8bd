namespace Quorvel.Game.Data;

/// <summary>What a rival wears, by the numbers of the resources; null is none.</summary>
sealed record RivalLook(
    int Hair, int HairColour, int Clothes, int? Skirt = null, int? Socks = null, int? EyeShadow = null, int? FacePaint = null)
{
    /// <summary>The looks go round the ranking in turn; three of the leaders have a hair colour of their own.</summary>
    public static RivalLook Of(int rank)
    {
        var look = Looks[(rank - 1) % Looks.Length];
        return rank switch
        {
            1 or 4 => look with { HairColour = 16 },
            5 => look with { HairColour = 12 },
            _ => look,
        };
    }

    // The show cards of the first three places need every part of a look. The next three are the first-run candidates.
    static readonly RivalLook[] Looks =
    [
        new(Hair: 6, HairColour: 4, Clothes: 12, Skirt: 12, Socks: 17, EyeShadow: 7, FacePaint: 29),
        new(Hair: 2, HairColour: 1, Clothes: 51, Skirt: 51, Socks: 2, EyeShadow: 18, FacePaint: 10),
        new(Hair: 5, HairColour: 10, Clothes: 16, Skirt: 16, Socks: 24, EyeShadow: 5, FacePaint: 11),
        new(Hair: 6, HairColour: 9, Clothes: 63),
        new(Hair: 4, HairColour: 5, Clothes: 61),
        new(Hair: 9, HairColour: 16, Clothes: 62),
        new(Hair: 12, HairColour: 12, Clothes: 43, Skirt: 47, Socks: 18, EyeShadow: 15, FacePaint: 22),
        new(Hair: 5, HairColour: 21, Clothes: 58, Skirt: 58, Socks: 35, EyeShadow: 9, FacePaint: 2),
        new(Hair: 6, HairColour: 16, Clothes: 42, Skirt: 52, Socks: 13, EyeShadow: 12, FacePaint: 25),
        new(Hair: 9, HairColour: 2, Clothes: 30, Skirt: 29, Socks: 27, EyeShadow: 15, FacePaint: 26),
        new(Hair: 1, HairColour: 11, Clothes: 21, Skirt: 2, Socks: 21, EyeShadow: 3, FacePaint: 9),
        new(Hair: 8, HairColour: 16, Clothes: 57, Skirt: 49, Socks: 25, EyeShadow: 4, FacePaint: 26),
        new(Hair: 10, HairColour: 18, Clothes: 41, Skirt: 55, Socks: 25, EyeShadow: 16, FacePaint: 7),
        new(Hair: 11, HairColour: 19, Clothes: 48, Skirt: 57, Socks: 13, EyeShadow: 10, FacePaint: 4),
        new(Hair: 14, HairColour: 2, Clothes: 41, Skirt: 3, Socks: 3, EyeShadow: 11, FacePaint: 20),
        new(Hair: 5, HairColour: 5, Clothes: 43, Skirt: 38, Socks: 24, EyeShadow: 2, FacePaint: 19),
        new(Hair: 7, HairColour: 9, Clothes: 42, Skirt: 12, Socks: 42, EyeShadow: 9, FacePaint: 25),
        new(Hair: 9, HairColour: 16, Clothes: 24, Skirt: 24, Socks: 43, EyeShadow: 20, FacePaint: 23),
        new(Hair: 9, HairColour: 9, Clothes: 42, Skirt: 42, Socks: 42, EyeShadow: 19, FacePaint: 19),
        new(Hair: 10, HairColour: 10, Clothes: 41, Skirt: 2, Socks: 41, EyeShadow: 20, FacePaint: 20),
        new(Hair: 1, HairColour: 1, Clothes: 40, Skirt: 2, Socks: 40, EyeShadow: 1, FacePaint: 21),
    ];
}
