using static Quorvel.Content.Arena.Cameras;

namespace Quorvel.Content.Arena;

/// <summary>
/// Where the camera goes during each move: the stations at which its shots begin and end, so that they join into one sweep. Bearings
/// count from the way that she faces as the move begins. All keep to her side or her front, where a move's shape is seen.
/// </summary>
static class ShotList
{
    /// <summary>By clip index.</summary>
    public static readonly IReadOnlyList<View[]> Stations =
    [
        // Leaps run along the side of the floor, and the camera runs with her on the inside.
        [new(14, 8, 5.6f), new(38, 6, 6), new(48, 5, 6), new(70, 8, 5.4f)],
        [new(6, 12, 5.6f), new(26, 7, 6), new(44, 5, 6), new(62, 7, 5.4f)],
        [new(26, 6, 5.4f), new(42, 5, 6), new(50, 7, 6), new(76, 12, 5.6f)],
        [new(18, 13, 5.8f), new(40, 8, 6), new(48, 6, 6), new(66, 7, 5.4f)],

        // Turns and balances stay put, so the camera circles her.
        [new(-40, 8, 5.6f), new(-20, 10, 5.3f), new(4, 12, 5.3f), new(20, 8, 5.2f)],
        [new(-30, 8, 5.5f), new(-58, 8, 5.3f), new(-70, 9, 5.3f), new(-40, 10, 5.3f)],
        [new(30, 9, 5.6f), new(12, 15, 5), new(-12, 15, 5), new(-34, 9, 5.4f)],
        [new(-50, 8, 5.6f), new(-82, 7, 5.6f), new(-88, 8, 5.6f), new(-56, 9, 5.4f)],

        // The first half of a tumbling pass ends where any second half begins.
        .. Enumerable.Range(0, 4)
            .Select(pass => new View[] { new(-44 - 6 * pass, 13 - 2 * pass, 5.6f), new(-78, 8, 5.9f), new(-86, 7, 6), MidPass }),

        // Floor work has one shot, from nearer and higher.
        [new(-50, 11, 5.4f), new(-76, 15, 5)],
        [new(-78, 9, 5.4f), new(-94, 12, 5.2f)],
        [new(-96, 13, 5.2f), new(-80, 10, 5.2f)],
        [new(-82, 14, 5.4f), new(-96, 9, 5.3f)],

        // She lands a second half facing back the way she came.
        .. Enumerable.Range(0, 4).Select(pass => new View[] { MidPass, new(-90, 6, 6.1f), new(-96, 5 + pass, 6.1f), new(-128, 9, 5.5f) }),
    ];

    static View MidPass => new(-88, 7, 6);
}
