namespace Quorvel.Content.Wardrobe.Leotards;

enum Sleeves { None, Cap, Flutter, Puff, Short, Elbow, Long, One }

/// <summary>The outline of a leotard on the paper doll. Every cut has short legs, and covers all of her practice leotard.</summary>
/// <param name="neck">The right half of the opening, as path data from the middle outwards.</param>
/// <param name="yoke">The line above which it is of sheer-look mesh, sleeves and all, as path data from left to right.</param>
sealed class Cut(string neck, Sleeves sleeves, string? yoke = null, bool isOnePiece = false)
{
    /// <summary>Where the legs end.</summary>
    public const float Hem = 636;

    const string Round = "M0 36 C30 36 50 18 55 -12", Scoop = "M0 56 C34 56 58 40 63 -16", Vee = "M0 58 L61 -6";
    const string Square = "M0 48 H36 Q47 48 49 36 L58 -14", High = "M0 -8 Q34 -8 60 -26", Boat = "M0 22 Q50 22 63 -8";

    const string Sweetheart = "M-220 134 L-134 122 C-90 70 -30 70 0 112 C30 70 90 70 134 122";
    const string Halter = "M-220 134 L-134 124 Q-70 100 -36 -30 H36 Q70 100 134 124";
    const string Slant = "M-220 156 L-134 150 C-40 140 30 70 74 -30 H100 Q100 90 134 116";
    const string Points = "M-220 134 L-134 124 L-92 78 L-64 108 L-36 68 L0 108 L36 68 L64 108 L92 78 L134 124";
    const string Scallops = "M-220 134 L-134 120 Q-120 76 -78 96 Q-54 62 -27 92 Q0 60 27 92 Q54 62 78 96 Q120 76 134 120";

    public static readonly Cut Gala = new(Round, Sleeves.Long, Sweetheart), Champion = new(High, Sleeves.Long, Points);
    public static readonly Cut Swirl = new(Boat, Sleeves.Long, Slant), Raglan = new(Round, Sleeves.Elbow, Halter);
    public static readonly Cut Princess = new(Scoop, Sleeves.Puff, Sweetheart), Fairy = new(Round, Sleeves.Flutter, Scallops);
    public static readonly Cut Classic = new(Scoop, Sleeves.Long), Team = new(Vee, Sleeves.Long), Polo = new(High, Sleeves.None, Halter);
    public static readonly Cut Tank = new(Scoop, Sleeves.None), Ballet = new(Boat, Sleeves.Elbow), Tee = new(Round, Sleeves.Short);
    public static readonly Cut Dolly = new(Square, Sleeves.Puff), Breeze = new(Vee, Sleeves.Flutter), Capped = new(Square, Sleeves.Cap);
    public static readonly Cut OneArm = new(Round, Sleeves.One);
    public static readonly Cut Romper = new(Round, Sleeves.Short, isOnePiece: true), Sprinter = new(Vee, Sleeves.None, isOnePiece: true);

    public Sleeves Sleeves => sleeves;

    /// <summary>Whether the pattern runs on down the legs; otherwise they are plain shorts.</summary>
    public bool IsOnePiece => isOnePiece;

    public Shape? YokeLine { get; } = yoke == null ? null : Shapes.Of(yoke + " L220 134").Kept();

    public Shape? Yoke { get; } = yoke == null ? null : Shapes.Of(yoke + " L220 134 H700 V-90 H-700 V134Z").Kept();

    /// <summary>How far out the longer sleeve ends.</summary>
    public float Reach => sleeves switch
    {
        Sleeves.None => 0,
        Sleeves.Cap or Sleeves.Flutter => 172,
        Sleeves.Puff or Sleeves.Short => 232,
        Sleeves.Elbow => 430,
        _ => 578,
    };

    public Shape Front => field ??= Outline(neck);

    public Shape Back => field ??= Outline(neck == High ? High : Round);

    Shape Outline(string opening)
    {
        Shape Half(bool hasSleeve) => hasSleeve
            ? FormattableString.Invariant($"{opening} L70 -60 H{Reach} V134 H220 V{Hem} H0Z")
            : FormattableString.Invariant($"{opening} L70 -60 H103 C100 46 102 94 156 112 L220 116 V{Hem} H0Z");
        return (Half(Reach > 0) + Half(Reach > 0 && sleeves != Sleeves.One).Scaled(-1, 1)).Kept();
    }
}
