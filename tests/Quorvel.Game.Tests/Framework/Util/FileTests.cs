/*
 * Checks file names, reading from paths and addresses, property lists and folder listings. Text is
 * read through ReadFileAllText, which throws for a missing path but returns an empty string and
 * logs a warning for an address that fails. The address test runs against a local server and an
 * unused port; the listing test needs real folders, so it works in a temporary directory and not
 * in the in-memory Files.
 */
using System.Net;
using System.Net.Sockets;
using Quorvel.Engine.Web;
using static Quorvel.Game.Framework.TZFiles;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Tests.Framework.Util;

public class FileTests : TestWorld
{
    [Fact]
    public void Numbered_names_run_up_to_the_last_number_and_may_hold_braces()
    {
        using var locale = new OddLocale();
        // The count is the last number and not the amount: 3 from a start of 2 gives 2 and 3, and
        // a start of 5 gives none.
        Assert.Equal(["{a}002}", "{a}003}"], CreateFileList("{a}", count: 3, suffix: "}", startNo: 2));
        Assert.Empty(CreateFileList("a", count: 3, startNo: 5));
        // The digits are a minimum, so 1234 stays whole, and a minus sign isn't counted among
        // them.
        Assert.Equal(("b1234.png", "b-07"), (CreateFileName("b", 1234, ".png", 2), CreateFileName("b", -7, minDigits: 2)));
    }

    [Fact]
    public void A_missing_file_is_an_error_but_an_address_that_fails_or_gives_no_answer_reads_as_nothing()
    {
        // The port is taken, but nothing listens on it.
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free one, which the failing address then reads back.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var server = new LoopbackServer();
        server.Replies["/silent.txt"] = LoopbackServer.Silent;
        server.Replies["/here.txt"] = LoopbackServer.Ok("蔻 here");
        // Keeps the wait for the silent reply short; without an answer, this limit ends the
        // request.
        Network.StallLimit = TimeSpan.FromSeconds(0.2);
        Files.Put(Saves.PathOf("kept.txt"), "kept");

        Assert.Throws<FileNotFoundException>(() => ReadFileAllText(Saves.PathOf("missing.txt")));
        string[] failing =
        [
            $"http://{deaf.LocalEndPoint}/missing.txt", $"{server.Address}/silent.txt", $"{server.Address}/none.txt",
            new Uri(Saves.PathOf("missing.txt")).AbsoluteUri,
        ];
        // A file address that leads nowhere belongs to this group too: the form of the address
        // decides, not where the file lies.
        Assert.All(failing, address => Assert.Equal("", ReadFileAllText(address)));
        Assert.Equal(failing.Length, Warnings.Count(warning => warning.StartsWith("Load Failed: ", StringComparison.Ordinal)));
        Assert.Equal(("蔻 here", "kept"),
            (ReadFileAllText($"{server.Address}/here.txt"), ReadFileAllText(new Uri(Saves.PathOf("kept.txt")).AbsoluteUri)));
    }

    [Fact]
    public void A_property_list_is_walked_by_keys_and_its_values_keep_their_kinds()
    {
        Files.Put(Path.Combine(AssetFolder.Root, "a.plist"), """
            <?xml version="1.0" encoding="UTF-8"?>
            <plist version="1.0"><dict>
                <key>a</key><dict><key>n</key><integer>5</integer><key>s</key><string>蔻</string></dict></dict></plist>
            """);
        var list = ReadStreamingAssetsPlist("a.plist");

        // A key that isn't there reads as null in the object reader.
        Assert.Equal((5, "蔻", null),
            (ReadDictIntByKeys(list, "a", "n"), ReadDictStringByKeys(list, "a", "s"), ReadDictObjectByKeys(list, "a", "x")));
        // Kinds are not converted: an integer can't be read as a float. The next two fail alike,
        // by stepping into a number as if it were a dictionary and by taking the outer dictionary
        // for an array.
        Assert.Throws<InvalidCastException>(() => ReadDictFloatByKeys(list, "a", "n"));
        Assert.Throws<InvalidCastException>(() => ReadDictObjectByKeys(list, "a", "n", "z"));
        Assert.Throws<InvalidCastException>(() => ReadStreamingAssetsPlistArray("a.plist"));
    }

    [Theory]
    [InlineData(false, "y.txt Sub/z.txt")]
    [InlineData(true, "y.txt y.txt.meta Sub/z.txt")]
    public void A_folders_files_are_listed_without_excluded_folders_and_the_companions_of_folders(bool needMeta, string expected)
    {
        var root = Directory.CreateTempSubdirectory("quorvel-");
        var disk = new SafeFiles(new Disk());
        // Sub.meta accompanies a folder and is left out even when companions are wanted. MyEditor
        // is left out by "Editor", so part of a folder's name is enough.
        foreach (string name in new[] { "y.txt", "y.txt.meta", "Sub.meta", "Sub/z.txt", "MyEditor/x.txt" })
            disk.Write(Path.Combine(root.FullName, name), []);
        // The files must be on the disk before the folder is listed.
        disk.Drain();

        // The Select runs only in the assertion, after the directory is deleted, so
        // QueryAllFilePaths must have collected its paths by the time it returns.
        var found = QueryAllFilePaths(root.FullName, needMeta, ["Editor"])
            .Select(path => Path.GetRelativePath(root.FullName, path).Replace('\\', '/'));
        root.Delete(recursive: true);

        // Compared as sets, because the order of a listing isn't promised.
        Assert.Equal(expected.Split(' ').ToHashSet(), [.. found]);
    }
}
