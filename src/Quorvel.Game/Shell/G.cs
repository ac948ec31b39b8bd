/*
 * Shares ready-made waits of 0.25 to 10 seconds, so that routines need not create their own.
 */
namespace Quorvel.Game.Shell;

/// <summary>The usual waits of routines.</summary>
public static class G
{
    public static readonly Wait QuarterSeconds = Wait.Seconds(0.25f), HalfSeconds = Wait.Seconds(0.5f), OneSecond = Wait.Seconds(1);
    public static readonly Wait TwoSeconds = Wait.Seconds(2), FiveSeconds = Wait.Seconds(5), TenSeconds = Wait.Seconds(10);
}
