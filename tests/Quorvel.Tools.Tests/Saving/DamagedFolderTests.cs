using System.Text.RegularExpressions;
using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Saving;

/// <summary>
/// Each kind of saved file in turn is damaged, and the game is started on the folder and played a little by touches. It must play on;
/// the only errors that it may log are those that name a damaged file, and progress that it cannot read is set aside, not lost.
/// </summary>
public sealed class DamagedFolderTests
{
    const string FromTheTitle = "until scene P022; wait 1; tap P022_SC_Start/Face";
    const string Hub = FromTheTitle + "; until scene Main; until touchable rankInfo; wait 1";
    const string Video = "start Main; until touchable videoInfo; tap videoInfo; until touchable video3/Btn_play; tap video3/Btn_play; "
        + "until scene P001; wait 4";

    static readonly (string Kind, string Files, string Journey)[] Kinds =
    [
        ("progress", "^progress.json$", Hub),
        ("its last good copy", "^progress.backup.json$", Hub),
        ("progress and its copy", "^progress(.backup)?.json$", FromTheTitle + "; until scene P015; tap 1001_Root; wait 1"),
        ("settings", "^settings.json$", Hub),
        ("make-up", "^(eye|lip|blusher).*png$", "given IsFirstRunMainScene 0; start P005; until touchable item:Facepaint_02; wait 1"),
        ("nails", "^Fingernail.*png$", "given IsFirstRunMainScene 0; start P007; until touchable Jug; wait 1"),
        ("hair", @"^(CH_Hair.*|save)\.png$", "given IsFirstRunMainScene 0; start P003; until touchable sprinkler; wait 1"),
        ("routines", "^SavedVideo.*xml$", Video),
        ("thumbnails", "^SavedVideo.*png$", Video),
        ("dress lists", "^SavedDress[^/]*/role.plist$", Video),
        ("dress make-up", "^SavedDress[^/]*/.*png$", Video),
        // The studio writes its photos before it reads them; this is here for the day when something reads them first.
        ("photos", "^photo.*png$", "given IsFirstRunMainScene 0; start P008; until touchable magazine_1; wait 2.5; tap magazine_1; "
            + "until touchable item:Photo01; wait 2; tap item:Photo01; wait 1.2; tap Screen_Bottom/Photo; wait 1"),
    ];

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var (kind, _, _) in Kinds)
            foreach (var damage in Enum.GetValues<Damage>()) cases.Add(kind, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_and_plays_on_a_folder_with_a_damaged_file(string kind, Damage damage)
    {
        var (_, files, journey) = Kinds.Single(each => each.Kind == kind);
        string folder = SavedFolder.Copy(out var cleaner);
        using var _ = cleaner;
        string[] damaged = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Regex.IsMatch(Path.GetRelativePath(folder, file).Replace('\\', '/'), files))];
        Assert.NotEmpty(damaged);
        foreach (string file in damaged) damage.Do(file);
        var before = damaged.ToDictionary(file => file, File.ReadAllBytes);

        string[] names = [.. damaged.SelectMany(file => Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)).Distinct()];
        Rehearsal? playing = null;
        using (var rehearsal = playing = new(WindowSize.Usual, dataFolder: folder) { Ticker = world => Forgiving(world, playing!, names) })
            Journey.Parse(kind, journey.Split("; ")).Play(new(rehearsal, Launch.Game));

        // Progress that could not be read is kept beside, byte for byte. The copy is read only when the file itself cannot be.
        var kept = Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllBytes).ToList();
        bool IsRead(string file) => Path.GetFileName(file) == "progress.json" || (Path.GetFileName(file) == "progress.backup.json"
            && before.Keys.Any(other => Path.GetFileName(other) == "progress.json"));
        foreach (var (file, bytes) in before)
            if (IsRead(file) && bytes.Length > 0) Assert.Contains(kept, copy => copy.SequenceEqual(bytes));
    }

    /// <summary>After each tick, takes away the errors that name a damaged file or its folder, which is what they are for.</summary>
    static void Forgiving(World world, Rehearsal rehearsal, string[] names)
    {
        world.Tick();
        var errors = new List<string>();
        while (rehearsal.Errors.TryDequeue(out string? error)) errors.Add(error);
        foreach (string error in errors.Where(error => !names.Any(name => error.Contains(name, StringComparison.Ordinal))))
            rehearsal.Errors.Enqueue(error);
    }
}
