using System.Globalization;

namespace Quorvel.Game.Career.Videos;

/// <summary>A video that can be watched.</summary>
/// <param name="Hours">When it was recorded; see <see cref="RecordedVideos.GetSystemTimeToHours"/>.</param>
public readonly record struct RecordedVideo(int Number, float Hours)
{
    /// <summary>Reads its picture, which is the caller's; null when there is none.</summary>
    public Picture? LoadThumbnail() => GameUtils.GetTextureFrom(RecordedVideos.FileStem(Number));
}

/// <summary>
/// The player's videos. Each has a number that is never used again, and under it a routine file, a thumbnail, a dress folder, the time
/// of recording, and a flag that says whether it is stored or deleted. The first number without a flag ends the list.
/// </summary>
public static class RecordedVideos
{
    const int Unused = 0, IsStored = 1, IsDeleted = -1;
    const int FirstYear = 2017, HoursPerDay = 24, HoursPerMonth = 30 * HoursPerDay, HoursPerYear = 365 * HoursPerDay;
    static readonly Vector2 ThumbnailSize = new(512, 288);

    public static float NowHours => GetSystemTimeToHours(TZUtils.GetSystemYMDHMS());

    /// <summary>How many have been recorded, the deleted ones among them.</summary>
    public static int Count => Enumerable.Range(0, int.MaxValue).First(number => Saves.Store.GetInt(FlagKey(number)) == Unused);

    /// <summary>The oldest first.</summary>
    public static List<RecordedVideo> Stored() =>
    [
        .. Enumerable.Range(0, Count)
            .Where(number => Saves.Store.GetInt(FlagKey(number)) == IsStored)
            .Select(number => new RecordedVideo(number, Saves.Store.GetFloat(TimeKey(number)))),
    ];

    public static string FileStem(int number) => Numbered(GameProgressData.VideoName, number);

    public static string DressFolder(int number) => Numbered(GameProgressData.DressName, number);

    /// <summary>A rough count of hours, in which every month has thirty days. Stored times rely on it.</summary>
    /// <param name="time">As "yyyyMMddHHmmss".</param>
    public static float GetSystemTimeToHours(string time)
    {
        return (Field(0, 4) - FirstYear) * HoursPerYear + Field(4, 2) * HoursPerMonth + Field(6, 2) * HoursPerDay + Field(8, 2);

        int Field(int start, int length) => int.Parse(time.AsSpan(start, length), CultureInfo.InvariantCulture);
    }

    /// <summary>Notes now as the time of its recording.</summary>
    public static void Stamp(int number) => Saves.Store.SetFloat(TimeKey(number), NowHours);

    /// <summary>Puts it in the list, once its files are written.</summary>
    public static void List(int number)
    {
        Saves.Store.SetInt(FlagKey(number), IsStored);
        GameProgressData.VideoIndex = number + 1;
        Log.Info(FormattableString.Invariant($"currentStored index : {number}next will be{number + 1}"));
    }

    /// <summary>Its routine file and dress folder stay.</summary>
    public static void Delete(int number)
    {
        Saves.Store.SetInt(FlagKey(number), IsDeleted);
        GameUtils.RemoveTextureToPersistent(FileStem(number));
    }

    /// <summary>Photographs the scene as it is now. A capture of its own leaves alone any photo that the player is looking at.</summary>
    public static void TakeThumbnail(int number)
    {
        if (Camera.Main is not { } camera) return;
        var capture = new ScreenCapture { Size = ThumbnailSize };
        var picture = capture.Take(camera);
        GameUtils.SaveTextureInBackground(picture, GameUtils.TexturePath(FileStem(number))).ContinueWith(
            static (write, folder) =>
            {
                if (write.Result) Log.Info("Saved Successfully:" + folder);
            },
            Saves.Folder,
            TaskScheduler.Default);
        capture.Release();
    }

    static string FlagKey(int number) => Numbered(GameProgressData.PhotoData, number);

    static string TimeKey(int number) => Numbered("VideoTime", number);

    static string Numbered(string stem, int number) => stem + number.ToString(CultureInfo.InvariantCulture);
}
