/*
 * Checks how `RoleXML` saves a routine to a file and loads it back. One `holder` is used for both
 * directions, so what it held before a load matters: a good file replaces its record and an
 * unusable one leaves it empty. `AssertRefused` carries the checks for the unusable texts, and
 * null there means that no file is written.
 */
using Quorvel.Game.Career.Videos;

namespace Quorvel.Game.Tests.Career.Videos;

public class RoutineFileTests : TestWorld
{
    readonly RoleXML holder;

    public RoutineFileTests() => holder = new SceneObject().Add<RoleXML>();

    static string Path => Saves.PathOf("SavedVideo0.xml");

    /// <summary>
    /// Several texts begin with a valid order 3, so keeping what was read before the damage would
    /// be noticed. The others are a wrong root, a number too large for an int, a decimal comma and
    /// a document type with an external entity.
    /// </summary>
    public static TheoryData<string?> Unusable =>
    [
        null,
        "",
        "<SavedType><orderList><order>3</order><ord",
        "<Other><orderList><order>3</order></orderList></Other>",
        "<SavedType><orderList><order>3</order><order>three</order></orderList></SavedType>",
        "<SavedType><orderList><order>99999999999</order></orderList></SavedType>",
        "<SavedType><typeList><innerType><time>1,5</time></innerType></typeList></SavedType>",
        "<!DOCTYPE SavedType [<!ENTITY x SYSTEM \"file:///secret\">]><SavedType>&x;</SavedType>",
    ];

    [Fact]
    public void A_record_is_written_the_same_in_any_locale_and_replaces_the_one_that_it_is_read_into()
    {
        using var locale = new OddLocale();
        holder.savedType.orderList = [8, -8, 3];
        // The `danced` mark is not written, so the loaded entry compares equal to one without it.
        holder.savedType.typeList.AddRange(new(1.52f, "P001_Arm_01") { danced = true }, new(12.26f, "P001:001_2"));
        Assert.True(holder.SaveXML("SavedVideo0"));

        // Whitespace is removed before comparing, including the spaces inside the XML declaration.
        Assert.Equal(
            "<?xmlversion=\"1.0\"encoding=\"utf-8\"?><SavedType><typeList>"
            + "<innerType><time>1.52</time><location>P001_Arm_01</location></innerType>"
            + "<innerType><time>12.26</time><location>P001:001_2</location></innerType>"
            + "</typeList><orderList><order>8</order><order>-8</order><order>3</order></orderList></SavedType>",
            string.Concat(Files.Text(Path).Where(letter => !char.IsWhiteSpace(letter))));

        var record = holder.LoadXML("SavedVideo0")!;
        // The holder still had these entries when it loaded, so appending would have given six
        // orders instead of three.
        Assert.Equal([8, -8, 3], record.orderList);
        Assert.Equal([new(1.52f, "P001_Arm_01"), new(12.26f, "P001:001_2")], record.typeList);
    }

    /// <summary>
    /// Entries of a list are accepted under any element name, here `any` and `tap`, while `note`
    /// and `x` are ignored. A missing location becomes an empty string.
    /// </summary>
    [Fact]
    public void What_is_unknown_is_skipped_and_what_is_absent_has_its_default()
    {
        Files.Put(Path,
            "<SavedType><note/><orderList><any>4</any></orderList><typeList><tap><time>2</time><x/></tap></typeList></SavedType>");
        var record = holder.LoadXML("SavedVideo0")!;
        Assert.Equal([4], record.orderList);
        Assert.Equal([new(2, "")], record.typeList);
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_missing_or_damaged_file_leaves_an_empty_record(string? text) => AssertRefused(text);

    [Fact]
    public void A_file_that_is_nested_or_padded_beyond_reason_is_refused()
    {
        AssertRefused($"<SavedType><orderList>{Times("<a>", 100_000)}1{Times("</a>", 100_000)}</orderList></SavedType>");
        // This text is flat and well formed, so only its size, 1.6 million characters of orders,
        // can be the reason for refusal.
        AssertRefused($"<SavedType><orderList>{Times("<order>1</order>", 100_000)}</orderList></SavedType>");

        static string Times(string text, int count) => string.Concat(Enumerable.Repeat(text, count));
    }

    [Fact]
    public void A_failed_write_is_reported_although_an_older_file_is_there()
    {
        Assert.True(holder.SaveXML("SavedVideo0"));
        // The first save succeeded, so its messages are cleared to keep them out of the last
        // check.
        Infos.Clear();
        // From here on file operations on this path fail, while the file from the first save is
        // still present.
        Files.Fails = (_, path) => path.Contains("SavedVideo0", StringComparison.Ordinal);

        Assert.False(holder.SaveXML("SavedVideo0"));
        ExpectError("Saved Failed");
        ExpectError("SavedVideo0");
        Assert.DoesNotContain("Save path ok", Infos);
    }

    void AssertRefused(string? text)
    {
        if (text != null) Files.Put(Path, text);
        // Puts in an entry beforehand, so the empty list below proves that the failed load cleared
        // it.
        holder.savedType.orderList.Add(1);
        Assert.Null(holder.LoadXML("SavedVideo0"));
        Assert.Empty(holder.savedType.orderList);
        Assert.Contains("Load Failed", Warnings);
    }
}
