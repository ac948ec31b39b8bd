namespace Quorvel.Game.Career.Videos;

/// <summary>
/// The stored videos as the hub last read them, for the phone to list: side by side, in video order, their thumbnails, the hours at
/// which they were recorded, and their numbers. A video keeps its number for good, so a thumbnail read once is kept until the video
/// is deleted.
/// </summary>
public sealed class PhoneList
{
    public List<Picture?> Thumbnails { get; private set; } = [];

    public List<float> Hours { get; private set; } = [];

    public List<int> Numbers { get; private set; } = [];

    /// <summary>One past the last video recorded, deleted ones included.</summary>
    public int End { get; private set; }

    public bool IsRead { get; private set; }

    /// <summary>Replaces the three lists by what is stored now.</summary>
    public void Read()
    {
        var known = Numbers.Zip(Thumbnails).ToDictionary(pair => pair.First, pair => pair.Second);
        var stored = RecordedVideos.Stored();
        Thumbnails = [.. stored.Select(video => known.Remove(video.Number, out var picture) ? picture : video.LoadThumbnail())];
        Hours = [.. stored.Select(video => video.Hours)];
        Numbers = [.. stored.Select(video => video.Number)];
        foreach (var gone in known.Values) gone?.Destroy();
        (End, IsRead) = (RecordedVideos.Count, true);
    }
}
