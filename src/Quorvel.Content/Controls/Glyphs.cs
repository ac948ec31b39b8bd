/*
 * Builds each sign once, as a static Shape, from path text and simple figures joined with + and
 * cut away with -. The two operators run from left to right, so a cut bites only into what stands
 * before it, and a part added later can stand inside the hole. A call such as Paired or Stroked
 * binds to its own figure unless brackets widen it. Fields are initialised from top to bottom, so
 * a sign made out of another must stay below it. Coordinates have y pointing down.
 */
using static Quorvel.Content.Painting.Shape;
using static Quorvel.Content.Painting.Shapes;

namespace Quorvel.Content.Controls;

/// <summary>
/// The signs on buttons and tabs: bold shapes about 100 across, round the origin. Any of <see cref="Shapes"/> serves as one too.
/// </summary>
public static class Glyphs
{
    // Getting about.
    public static readonly Shape Next = Of("M50 0 L2 -46 V-20 H-44 V20 H2 V46Z").Rounded(9);
    /// <summary>
    /// A scale of -1 across mirrors the arrow, so its tip goes from x 50 to -50.
    /// </summary>
    public static readonly Shape Back = Next.Scaled(-1, 1);
    public static readonly Shape Right = Of("M-14 -36 L22 0 L-14 36").Stroked(24);
    /// <summary>
    /// Positive turns are clockwise: at -90 the tip of Right goes from (22, 0) to (0, -22), which
    /// is up.
    /// </summary>
    public static readonly Shape Left = Right.Scaled(-1, 1), Up = Right.Turned(-90), Down = Right.Turned(90);
    /// <summary>
    /// The door spans y 10 to 62 and the walls end at 44, so it cuts through the foot of the house
    /// and its lower rounded corners fall outside.
    /// </summary>
    public static readonly Shape Home = Of("M0 -52 L56 2 H37 V44 H-37 V2 H-56Z").Rounded(8) - Box(0, 36, 24, 52, 12);
    public static readonly Shape Menu = Of("M-34 -29 H34 M-34 0 H34 M-34 29 H34").Stroked(18);
    public static readonly Shape Tick = Of("M-36 4 L-12 28 L36 -28").Stroked(24);
    public static readonly Shape Cross = Of("M-28 -28 L28 28 M28 -28 L-28 28").Stroked(24);
    public static readonly Shape Plus = Of("M-36 0 H36 M0 -36 V36").Stroked(24);
    /// <summary>
    /// Angles run clockwise from the top. The arc goes from 100 to 385, which is 25 past a full
    /// turn, and so ends near (14, -27), under the arrowhead.
    /// </summary>
    public static readonly Shape Again = Arc(0, 3, 33, 100, 385).Stroked(19) + Of("M4 -52 L48 -16 L0 -2Z").Rounded(6);
    public static readonly Shape Info = Circle(0, -35, 14) + Line(0, -2, 0, 36).Stroked(24);
    public static readonly Shape Question = Of("M-22 -22 C-22 -48 24 -48 24 -21 C24 -4 0 -6 0 11").Stroked(20) + Circle(0, 39, 12);
    /// <summary>
    /// The shackle's legs reach y -8, just inside the body's top edge at -11, so the two join. The
    /// keyhole is cut last.
    /// </summary>
    public static readonly Shape Lock =
        Box(0, 18, 76, 58, 13) + Of("M-21 -8 V-20 A21 21 0 0 1 21 -20 V-8").Stroked(14) - Box(0, 18, 13, 28, 7);

    // Sound and pictures.
    public static readonly Shape Play = Of("M-28 -50 L54 0 L-28 50Z").Rounded(16);
    /// <summary>
    /// Paired adds the mirror image across x = 0, so one bar at 22 gives a second at -22.
    /// </summary>
    public static readonly Shape Pause = Box(22, 0, 27, 82, 11).Paired();
    public static readonly Shape Stop = Box(0, 0, 76, 76, 16);
    /// <summary>
    /// The two triangles are set 48 apart but are about 59 wide at this scale, so they overlap into
    /// one sign.
    /// </summary>
    public static readonly Shape Skip = Play.At(-27, 0, 0.72f) + Play.At(21, 0, 0.72f);
    static readonly Shape Speaker = Of("M-50 -18 H-28 L4 -46 V46 L-28 18 H-50Z").Rounded(8);
    public static readonly Shape Sound = Speaker + Arc(0, 0, 24, 50, 130).Stroked(11) + Arc(0, 0, 45, 48, 132).Stroked(11);
    public static readonly Shape SoundOff = Speaker + Cross.At(34, 0, 0.46f);
    public static readonly Shape Music =
        Of("M-20 28 V-34 L40 -48 V18 H28 V-20 L-8 -12 V28Z").Rounded(3) + Oval(-27, 30, 19, 16) + Oval(21, 20, 19, 16);
    /// <summary>
    /// The lens is a hole of radius 24 with a disc of radius 13 put back in it, which leaves a ring
    /// of ground between them.
    /// </summary>
    public static readonly Shape Camera = Box(0, 6, 100, 68, 15) + Box(0, -28, 42, 26, 9) - Circle(0, 6, 24) + Circle(0, 6, 13);
    public static readonly Shape Video = Box(-15, 0, 70, 64, 15) + Of("M16 0 L52 -32 V32Z").Rounded(7);
    public static readonly Shape Album = Box(0, 0, 98, 80, 14) - Of("M-38 28 L-14 -8 L4 14 L17 1 L38 28Z").Rounded(4) - Circle(22, -19, 10);
    /// <summary>
    /// Turned and shrunk, the arrow's tip comes to y 22, which leaves 8 above the tray, whose
    /// 16-wide line starts at 30.
    /// </summary>
    public static readonly Shape Save = Next.At(0, -14, 0.72f, turn: 90) + Of("M-40 16 V38 H40 V16").Stroked(16);
    /// <summary>
    /// The last Paired covers only the slit, giving two slits in the bin.
    /// </summary>
    public static readonly Shape Bin =
        Of("M-33 -16 H33 L27 48 H-27Z").Rounded(9) + Line(-36, -31, 36, -31).Stroked(14) + Box(0, -41, 30, 16, 7)
        - Line(11, -2, 10, 32).Stroked(8).Paired();
    /// <summary>
    /// The tip at (0, 58) swings to about (-41, 41), at the lower left.
    /// </summary>
    public static readonly Shape Pencil = (Of("M-15 -26 H15 V28 L0 58 L-15 28Z").Rounded(4) + Box(0, -45, 30, 22, 8)).Turned(45);

    // The wide world.
    public static readonly Shape Phone = Box(0, 0, 64, 100, 15) - Box(0, -5, 44, 64, 5) - Circle(0, 38, 5) + Heart.At(0, -4, 0.28f);
    public static readonly Shape Mail = Box(0, 0, 98, 72, 13) - Of("M-36 -21 L0 9 L36 -21").Stroked(9);
    public static readonly Shape Share =
        Of("M26 -31 L-28 0 L26 31").Stroked(11) + Circle(26, -31, 18) + Circle(-28, 0, 18) + Circle(26, 31, 18);
    public static readonly Shape Chat = Box(0, -8, 98, 70, 28) + Of("M-26 20 L-32 50 L6 22Z").Rounded(4) - Heart.At(0, -7, 0.42f);
    /// <summary>
    /// The upright cut spans y -28 to 52 and so parts both lid and box. The bow is added afterwards
    /// to stay whole.
    /// </summary>
    public static readonly Shape Gift = Box(0, 20, 76, 54, 8) + Box(0, -14, 92, 22, 7) - Box(0, 12, 12, 80) + BowLoops.At(0, -27, 0.58f);
    public static readonly Shape Friends = Circle(24, -20, 17).Paired() + Of("M1 40 V24 A23 22 0 0 1 49 24 V40Z").Paired();
    /// <summary>
    /// The bare path text becomes a Shape because the other operand is one. Two bare strings joined
    /// by + would only make a longer string.
    /// </summary>
    public static readonly Shape Flag = Line(-36, -42, -36, 44).Stroked(12) + "M-36 -38 C-10 -54 14 -22 46 -38 V12 C14 28 -10 -4 -36 12Z";

    // Sport.
    public static readonly Shape Trophy =
        Of("M-30 -46 H30 V-14 C30 4 18 14 7 17 V30 H-7 V17 C-18 14 -30 4 -30 -14Z") + Box(0, 38, 56, 18, 7)
        + Of("M28 -34 H45 C46 -14 38 -4 24 -2").Stroked(9).Paired() - Star.At(0, -19, 0.3f);
    public static readonly Shape Medal = Of("M4 -14 L34 -50 H10 L-8 -24Z").Paired() + Circle(0, 16, 34) - Star.At(0, 15, 0.4f);
    public static readonly Shape Podium = Of("M-50 46 V10 H-18 V-8 H18 V20 H50 V46Z").Rounded(6) + Star.At(0, -33, 0.38f);
    /// <summary>
    /// The weights are mirrored before the turn, since Paired works across the upright axis; the
    /// brackets then tilt the whole bar.
    /// </summary>
    public static readonly Shape Dumbbell =
        (Box(0, 0, 70, 16) + Box(29, 0, 18, 62, 8).Paired() + Box(45, 0, 14, 40, 7).Paired()).Turned(-25);

    /// <summary>A split leap.</summary>
    public static readonly Shape Gymnast =
        Circle(3, -29, 11) + Circle(-7, -40, 6) + Of("M-7 -15 H10 L7 4 L21 15 Q0 26 -21 15 L-5 4Z").Rounded(3)
        + Of("M6 -12 Q22 -16 33 -33 M-4 -12 Q-20 -10 -35 -19").Stroked(7) + Of("M4 17 L30 22 L50 19 M-4 17 L-28 28 L-46 40").Stroked(9);

    // The wardrobe.
    public static readonly Shape Leotard =
        Of("M0 -33 Q12 -33 16 -48 L50 -31 L41 -10 L26 -17 Q15 4 28 24 Q12 32 8 49 H0Z").Paired();
    /// <summary>
    /// The frill starts at y 22.5, slightly above the hem at 23, so no gap shows between them.
    /// </summary>
    public static readonly Shape Skirt =
        Box(0, -31, 46, 15, 6) + Of("M-22 -19 H22 Q40 -2 50 23 H-50 Q-40 -2 -22 -19Z") + Frill(-50, 22.5f, 100, 4);
    public static readonly Shape Sock = "M-6 -28 H34 V12 Q36 32 18 37 L-20 49 C-42 54 -48 26 -28 19 L-6 9Z" + Box(14, -42, 48, 17, 6);
    public static readonly Shape Hand =
        Box(0, 18, 58, 56, 24) + Of("M-22 8 L-26 -32 M-7 0 L-8 -43 M8 0 L11 -40 M22 10 L29 -25 M-20 30 L-43 8").Stroked(13);
    /// <summary>
    /// The hand is cut off from y 17 down and the band begins at 21, so a gap of 4 sets the cuff
    /// apart from the hand.
    /// </summary>
    public static readonly Shape Cuff = Hand.At(2, -14, 0.76f) - Box(0, 40, 80, 46) + Box(2, 35, 56, 28, 9) - Heart.At(2, 35, 0.18f);
    /// <summary>
    /// The cut spans y -33 to 1 and the band -27 to -5, leaving a gap of 6 above and below it.
    /// </summary>
    public static readonly Shape Ankle = Of("M2 -50 H32 V12 Q38 40 20 44 H-38 C-54 44 -50 28 -36 24 Q-2 14 2 -4Z") - Box(16, -16, 60, 34)
        + Box(17, -16, 46, 22, 8) - Heart.At(17, -16, 0.15f);
    public static readonly Shape Hair =
        Of("M-40 46 C-56 20 -46 -34 0 -34 C46 -34 56 20 40 46 Q26 46 22 36 H-22 Q-26 46 -40 46Z") + Circle(0, -38, 15)
        - "M-27 8 Q-4 4 6 -12 Q14 4 27 8 C28 46 -28 46 -27 8Z";
    /// <summary>
    /// The teeth start at y -10, inside the back, which ends at -3, so they are joined to it.
    /// </summary>
    public static readonly Shape Comb =
        (Box(0, -14, 100, 22, 9) + Of("M-43 -10 V22 M-26 -10 V22 M-9 -10 V22 M9 -10 V22 M26 -10 V22 M43 -10 V22").Stroked(9))
        .Turned(-25);
    public static readonly Shape Spray = Box(-10, 20, 48, 60, 12) + Box(-10, -20, 28, 16, 5) + Box(-10, -37, 16, 14, 4)
        + Circle(18, -38, 5) + Circle(36, -47, 6) + Circle(36, -27, 6);

    // The dressing table.
    public static readonly Shape Lipstick =
        (Of("M-13 -8 V-34 L13 -52 V-8Z").Rounded(6) + Box(0, 5, 34, 16, 3) + Box(0, 34, 42, 32, 7)).Turned(18);
    public static readonly Shape Lips =
        Of("M0 -20 C14 -38 30 -18 52 -2 C36 18 24 32 0 32Z").Paired() - Of("M-38 -1 Q0 10 38 -1").Stroked(6);
    /// <summary>
    /// Cut and fill alternate: the iris is a hole, the pupil a disc in it, and the glint a small
    /// hole in the pupil.
    /// </summary>
    public static readonly Shape Eye = "M-50 4 Q0 -54 50 4 Q0 56 -50 4Z" - Circle(0, 3, 21) + Circle(0, 3, 12) - Circle(5, -2, 5);
    public static readonly Shape Lashes =
        Of("M-44 -16 Q0 26 44 -16").Stroked(14) + Of("M0 6 V32 M19 2 L28 25 M35 -8 L50 9").Stroked(10).Paired();
    /// <summary>
    /// Takes in Eye with its holes already cut, at two thirds of its size, to leave room for the
    /// brow.
    /// </summary>
    public static readonly Shape Brow = "M-48 -12 Q4 -52 52 -10 Q6 -28 -44 2Z" + Eye.At(0, 26, 0.66f);
    public static readonly Shape Brush =
        (Of("M-11 -8 C-42 -40 -14 -56 0 -56 C14 -56 42 -40 11 -8Z") + Box(0, 4, 24, 14, 3) + Box(0, 37, 17, 42, 8)).Turned(35);
    public static readonly Shape Paints = Of("M0 -44 C58 -44 62 18 30 16 C8 14 28 46 -2 46 C-64 46 -66 -44 0 -44Z")
        - Circle(-27, 8, 9) - Circle(-20, -18, 9) - Circle(5, -26, 9) - Circle(29, -12, 9);
    public static readonly Shape Polish = Box(0, 24, 66, 52, 20) + Of("M-10 -50 H10 L14 -8 H-14Z").Rounded(6) - Heart.At(0, 25, 0.3f);
    /// <summary>
    /// The top of the band is cut away from x -15 to 15 before the gem is added, so the gem stands
    /// clear of it.
    /// </summary>
    public static readonly Shape Ring = Circle(0, 20, 25).Stroked(12) - Box(0, -14, 30, 20) + Gem.At(0, -28, 0.56f);
    public static readonly Shape Cutlery = Of("M-38 -44 V-20 Q-38 -6 -23 -6 Q-8 -6 -8 -20 V-44 M-23 -44 V-6").Stroked(8)
        + Of("M-23 -4 V42 M26 -4 V42").Stroked(13) + Oval(26, -24, 19, 25);
}
