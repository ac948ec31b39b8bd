/*
 * Checks when the seven reminders fall, given the time at which the player leaves. A stopped
 * calendar in UTC makes each delay in seconds exact, and a recording host keeps what is sent.
 */
using System.Globalization;

namespace Quorvel.Game.Tests.Framework.Host;

public class ReminderTests
{
    const int Hour = 3600, Day = 24 * Hour;

    /// <summary>
    /// A first reminder is due after a day, but leaving from 23:00 until before 06:00 moves it to
    /// 22:00: from 05:59 that is 16 hours and a minute. The first midday is noon on the day after
    /// it.
    /// </summary>
    [Theory]
    [InlineData("22:59:59", Day, 37 * Hour + 1)]
    [InlineData("23:00:00", 23 * Hour, 37 * Hour)]
    [InlineData("05:59:00", 16 * Hour + 60, 30 * Hour + 60)]
    [InlineData("06:00:00", Day, 54 * Hour)]
    public void Seven_reminders_keep_out_of_the_night(string leftAt, int first, int firstMidday)
    {
        var now = DateTimeOffset.Parse($"2025-12-30T{leftAt}Z", CultureInfo.InvariantCulture);
        using var world = new World(new(new(new MemoryFiles()), "data", Calendar: new StoppedCalendar(now)));
        var host = new RecordingHost();
        HostLink.Current.Host = host;

        TZUtils.AddCommonLocalNotifications("morrow", "noon|||noon", "evening");

        int[] middays = [firstMidday, firstMidday + 2 * Day, firstMidday + 4 * Day];
        // Noons are two days apart, and an evening follows each by 30 hours, at 18:00 the next
        // day. They are sent grouped by text, not by time.
        string[] expected =
            [$"morrow|{first}", .. middays.Select(at => $"noon|{at}"), .. middays.Select(at => $"evening|{at + Day + 6 * Hour}")];
        Assert.Equal(expected.Select(text => text + "|0|notifi.mp3"), host.Sent(50));
    }

    sealed class StoppedCalendar(DateTimeOffset now) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
