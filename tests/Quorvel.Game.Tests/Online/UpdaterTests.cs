/*
 * Tests how AssetsBundleUpdater brings the stored packs in line with a manifest, from the web or
 * from the copies shipped with the game. The constructor offers a manifest, a plain pack and an
 * LZMA-packed one in both places. Update runs one update, turns its callbacks into one line of
 * text and returns that, and StoredFiles shows what is then in the saves folder. Tests replace
 * single offers to make an update fail.
 */
using System.Text;
using Quorvel.Engine.Web;
using Vorla;
using static Quorvel.Testing.LoopbackServer;

namespace Quorvel.Game.Tests.Online;

public class UpdaterTests : OnlineWorld
{
    const string Plain = "AssetsBundle/Model/plain.assetbundle", Packed = "AssetsBundle/Other/packed.assetbundle",
        Chant = "Quorvel Quorvel Quorvel!";

    static readonly byte[] PackedChant = Convert.FromHexString("5d00004000ffffffffffffffff00289d49e75643c81f6019583fa6626bfffee8d800");

    readonly AssetsBundleUpdater updater;
    readonly List<string> heard = [];

    public UpdaterTests()
    {
        // The updater must live through the scene changes that the first test makes during an
        // update.
        updater = new SceneObject { SurvivesLoads = true }.Add<AssetsBundleUpdater>();
        AssetsBundlePathSetting.PackagedPath = Path.GetFullPath("/shipped");
        // The manifest describes the second pack by its unpacked text, although the file offered
        // is the packed one.
        Offer(AssetsBundleManifest.FileName, Manifest((Plain, "plain"), (Packed, Chant)));
        Offer(Plain, "plain"u8.ToArray());
        Offer(Packed, PackedChant);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_missing_is_fetched_and_unpacked_once_whatever_the_scenes_do(bool fromWeb)
    {
        SceneLoader.Register("Empty", () => []);
        // Loads a scene in the input phase while the update is running, which would end an update
        // tied to a scene.
        World.On(Phase.Input, () => SceneLoader.Load("Empty"));
        Assert.Equal("2 packs, 0 begin, 0 unzip, 0 end, 1 begin, 1 unzip, 1 end, True", Update(fromWeb));
        Assert.Equal(["plain", Chant], StoredFiles().Select(Files.Text));
        // With both packs in place, only the result is reported, without even a list.
        Assert.Equal("True", Update(fromWeb));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("silent")]
    [InlineData("swapped")]
    [InlineData("cut")]
    public void A_pack_that_does_not_arrive_whole_fails_the_update_and_the_stored_one_stays(string how)
    {
        Network.StallLimit = TimeSpan.FromSeconds(2);
        Files.Put(Saves.PathOf(Packed), "old");
        // "swapped" arrives in full but does not match the manifest, and "cut" is only the first
        // 20 bytes of the packed file.
        Server.Replies["/" + Packed] =
            how switch { "missing" => Head("404 No"), "silent" => Silent, "swapped" => Ok("other"), _ => Ok(PackedChant[..20]) };
        Assert.EndsWith("1 end with an error, False", Update(fromWeb: true), StringComparison.Ordinal);
        // The failure of one pack does not undo the other, which is stored all the same.
        Assert.Equal(["plain", "old"], StoredFiles().Select(Files.Text));
    }

    /// <summary>
    /// Two paths climb out of the bundle folder, one names a save file, one is absolute, and null
    /// stands for JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("AssetsBundle/../progress.json")]
    [InlineData("AssetsBundle/..\\progress.json")]
    [InlineData("SavedVideo0.xml")]
    [InlineData("/etc/passwd")]
    [InlineData(null)]
    public void A_hostile_or_garbled_manifest_changes_nothing_and_does_not_block_the_next_update(string? path)
    {
        Files.Put(Saves.PathOf(Plain), "old");
        Offer(AssetsBundleManifest.FileName, path == null ? "[{"u8.ToArray() : Manifest((Plain, "plain"), (path, "x")));
        // The valid entry beside the bad one is not applied either, since a manifest is refused as
        // a whole. The second call shows that the first failure left the updater ready.
        Assert.Equal(("False", "False"), (Update(fromWeb: true), Update(fromWeb: false)));
        Assert.ThrowsAny<Exception>(updater.ForceReplaceBundleFromPackagedAssets);
        Assert.Equal(["old"], StoredFiles().Select(Files.Text));
        Assert.Equal(2, ExpectError("could not be updated"));
    }

    [Fact]
    public void A_missing_packaged_copy_is_reported_and_passed_over_but_stops_a_forced_replacement()
    {
        // A stored pack that the manifest does not name is removed by a forced replacement.
        Files.Put(Saves.PathOf("AssetsBundle/UI/stray.assetbundle"), "stray");
        updater.ForceReplaceBundleFromPackagedAssets();
        Assert.Equal(["plain", Chant], StoredFiles().Select(Files.Text));

        Files.Delete(Path.Combine(AssetsBundlePathSetting.PackagedPath, Plain));
        Assert.Throws<IOException>(updater.ForceReplaceBundleFromPackagedAssets);
        // The ordinary update reports the missing copy and still ends with True. Both packs are
        // listed although both had been stored, so the replacement that threw had already given up
        // the stored ones.
        Assert.Equal("2 packs, 0 begin, 0 end with an error, 1 begin, 1 unzip, 1 end, True", Update(fromWeb: false));
    }

    [Fact]
    public void A_manifest_is_written_with_sizes_as_texts()
    {
        var manifest = new AssetsBundleManifest();
        // Serialize reads JSON in, despite its name. The size may come as a number but is written
        // as text, and the order of the properties is fixed.
        manifest.Serialize("""[ { "hash": "A\"B", "size": 12, "path": "AssetsBundle/a" } ]""");
        Assert.Equal("""[{"path":"AssetsBundle/a","size":"12","hash":"A\"B"}]""", manifest.ToJson());
    }

    static byte[] Manifest(params (string Path, string Content)[] packs)
    {
        var manifest = new AssetsBundleManifest();
        // The length counts characters, which equals the bytes only because the contents are plain
        // ASCII.
        foreach (var (path, content) in packs) manifest.ResHashValues[path] = new(CryptUtils.Md5(content), content.Length);
        return Encoding.UTF8.GetBytes(manifest.ToJson());
    }

    /// <summary>
    /// Puts the same bytes on the server and in the packaged folder, so a test can run either way.
    /// </summary>
    void Offer(string path, byte[] bytes) =>
        (Server.Replies["/" + path], Files.Contents[Path.Combine(AssetsBundlePathSetting.PackagedPath, path)]) = (Ok(bytes), bytes);

    IEnumerable<string> StoredFiles()
    {
        // Pending writes must be finished before the folder is listed. The ordinal order puts the
        // Model pack before the one in Other.
        Saves.Files.Drain();
        return Files.Contents.Keys.Where(path => path.StartsWith(Saves.Folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
    }

    string Update(bool fromWeb)
    {
        heard.Clear();
        EventAssetsBundleDownload pack = (index, ref _, state, error) =>
            heard.Add($"{index} {state}{(error == null ? "" : " with an error")}");
        EventAssetsBundlePredownload list = (ref packs) => heard.Add($"{packs.Length} packs");
        // Whoever hears the end may look at the folder at once: nothing that was fetched may still lie about on the disk.
        EventAssetsBundleUpdateFinish finish = isSuccess =>
        {
            if (Files.Contents.Keys.Any(path => path.Contains("_temp_", StringComparison.Ordinal))) heard.Add("a download left behind");
            heard.Add($"{isSuccess}");
        };
        if (fromWeb) updater.UpdateBundleFromWebService(Server.Address, pack, list, finish, null);
        else updater.UpdateBundleFromPackagedAssets(pack, list, finish);
        // Started while the first is under way, this update must be turned away without calling
        // its finish callback.
        updater.UpdateBundleFromPackagedAssets(null, null, _ => heard.Add("a second update ran"));
        // The result is the last thing an update reports, so a final True or False marks the end.
        Await(() => heard is [.., "True" or "False"]);
        return string.Join(", ", heard);
    }
}
