namespace Quorvel.Engine.Tests.Storage;

/// <summary>With a real clock, the saves keep to it when the ticks are slow, as they are while a scene is being built.</summary>
public sealed class SavingByTheClockTests
{
    [Fact]
    public void A_change_is_saved_a_quarter_second_later_by_the_clock_whatever_the_ticks()
    {
        var (files, calendar) = (new MemoryFiles(), new HandCalendar());
        using var world = new World(new(new(files), Path.GetFullPath("/quorvel-data"), Calendar: calendar));
        string progress = Saves.PathOf("progress.json");
        world.Tick();
        Saves.Store.SetInt("Stars", 3);
        calendar.Pass(0.2);
        world.Tick();
        Saves.Files.Drain();
        Assert.False(files.Exists(progress));

        calendar.Pass(0.1);
        world.Tick();
        Saves.Files.Drain();
        Assert.Contains("\"Stars\": 3", files.Text(progress), StringComparison.Ordinal);
    }

    sealed class HandCalendar : TimeProvider
    {
        long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Pass(double seconds) => ticks += TimeSpan.FromSeconds(seconds).Ticks;
    }
}
