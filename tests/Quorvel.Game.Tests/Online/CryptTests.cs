/*
 * Holds CryptUtils to results that other tools and standards give: digests, checksums, ciphers and
 * LZMA files. Input and Output name two files in the saves folder, which the tests fill and read
 * through Files. The calls that work on another thread report through a callback, and Await ticks
 * the world until that callback has run.
 */
using System.Text;
using Vorla;

namespace Quorvel.Game.Tests.Online;

public class CryptTests : OnlineWorld
{
    const string Chant = "Quorvel Quorvel Quorvel!";

    // The first is what "xz --format=lzma" makes of the chant; the second is ours, which xz reads back.
    const string PackedByXz = "5d00004000ffffffffffffffff00289d49e75643c81f6019583fa6626bfffee8d800";
    const string PackedByUs = "5d00004000180000000000000000289d49e75643c81f6019583d54a000";

    static string Input => Saves.PathOf("input");

    static string Output => Saves.PathOf("output");

    [Fact]
    public void Digests_and_checksums_match_the_published_ones()
    {
        Files.Put(Input, "abc");
        string? late = null;
        CryptUtils.Md5FromFileAsyn(Input, digest => late = digest);
        Await(() => late != null);
        // The digest of the file and that of the text must agree, in upper-case hex.
        Assert.All([late, CryptUtils.Md5("abc")], digest => Assert.Equal("900150983CD24FB0D6963F7D28E17F72", digest));
        // CRC32 returns a signed int, and this value is above its maximum, so the constant needs
        // an unchecked cast.
        Assert.Equal(unchecked((int)0xCBF43926), CryptUtils.CRC32("123456789"));
        Assert.Equal(("wkEkNQ==", "AAAAAA=="), (CryptUtils.CRC32Base64FromFile(Input), CryptUtils.CRC32Base64("")));
        // Nothing that served the digest in the background may stay behind in the scene.
        Assert.Empty(SceneTree.Roots);
    }

    // The expected bytes are those of "openssl enc".
    [Theory]
    [InlineData("C", "0123456789abcdefGHIJKLMN", "12345678", "8746ca1dee68e83a555a1b58da3a47fc")]
    [InlineData("1", "0123456789abcdef", "12345678", "b4468262bb75a9885dfc18c2011df214")]
    [InlineData("T", "0123456789abcdef", "abcdefghijklmnop", "5671891eee3eb759fdd6361b827542c0")]
    [InlineData("T", "0123456789abcdefGHIJKLMNopqrstuv", "abcdefghijklmnop", "975233710343057c4ecd825cc67389d3")]
    public void Ciphers_are_the_standard_ones_and_texts_come_back(string type, string key, string iv, string expected)
    {
        // Twelve bytes fill no whole number of blocks for either cipher, so padding is tested too:
        // both come to 16 bytes, two blocks of Triple DES or one of AES.
        byte[] plain = "a split leap"u8.ToArray();
        // Only "T" means AES here. The other letters choose between forms of Triple DES, which
        // matters in the round trip below, where the type is passed on.
        Assert.Equal(expected,
            Convert.ToHexStringLower(type == "T" ? CryptUtils.AESEncrypt(plain, key, iv) : CryptUtils.TripleDESEncrypt(plain, key, iv)));
        Assert.Equal("体操 leap", CryptUtils.Decrypt(CryptUtils.Encrypt("体操 leap", key, iv, type), key, iv, type));
    }

    [Fact]
    public void Packed_files_go_both_ways_with_xz()
    {
        Files.Contents[Input] = Convert.FromHexString(PackedByXz);
        CryptUtils.DecompressFileLZMA(Input, Output);
        Assert.Equal(Chant, Files.Text(Output));
        // Packs the text just unpacked over the file it came from; the result must match byte for
        // byte, not merely unpack again.
        CryptUtils.CompressFileLZMA(Output, Input);
        Assert.Equal(PackedByUs, Convert.ToHexStringLower(Files.Contents[Input]));
    }

    /// <summary>
    /// Zero numbers make an empty file. 300,000 numbers written one after another make 1,688,890
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(300_000)]
    public void A_file_survives_packing_on_a_worker(int numbers)
    {
        string text = string.Concat(Enumerable.Range(0, numbers)), done = "";
        Files.Put(Input, text);
        // Unpacking starts only once packing has called back, and it reads and writes the same
        // file. A null error adds nothing to the key, so "key" alone means success.
        CryptUtils.CompressFileLZMAAsyn(Input, Output, "packed", (_, _) =>
            CryptUtils.DecompressFileLZMAAsyn(Output, Output, "key", (key, error) => done = key + error));
        Await(() => done != "");
        Assert.Equal(("key", text, false), (done, Files.Text(Output), CryptUtils.IsLZMACompressFile(Input)));
    }

    [Theory]
    [InlineData("5d0000")]
    [InlineData("5d00004000ffffffffffffffff00289d49e75643")]
    [InlineData("5d00004000180000000000000000289d49e75643")]
    [InlineData("5d000040ff180000000000000000289d49e75643c81f6019583fa6626bfffee8d800")]
    public void A_cut_or_greedy_packed_file_fails_and_leaves_the_output_as_it_was(string packed)
    {
        (Files.Contents[Input], Files.Contents[Output]) = (Convert.FromHexString(packed), Encoding.UTF8.GetBytes("old"));
        Assert.ThrowsAny<Exception>(() => CryptUtils.DecompressFileLZMA(Input, Output));
        // A count of two files shows that the failed attempt left no partial file beside the input
        // and the old output.
        Assert.Equal(("old", 2), (Files.Text(Output), Files.Contents.Count));
    }
}
