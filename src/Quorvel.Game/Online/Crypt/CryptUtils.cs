using System.Buffers.Binary;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Vorla;

/// <summary>Triple DES, AES, or no cipher.</summary>
public enum EncryptType { C = 1, T = 2, N = 3 }

/// <summary>
/// Digests, checksums, packing and a text cipher. Errors are raised to the caller; texts are UTF-8 unless said otherwise.
/// </summary>
public static class CryptUtils
{
    // Part of the cipher's format, not a secret: keys come from the caller.
    static readonly byte[] TripleDesScramble = [0x3C, 0xA7], AesScramble = [0x59, 0xD2];

    public static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string Md5(string text, Encoding? encoding = null) => Md5(BytesOf(text, encoding));

    public static string Md5FromFile(string path) => Md5(ReadAll(path));

    /// <param name="callback">Gets an empty text if the job failed.</param>
    public static void Md5Asyn(byte[] bytes, Action<string> callback) =>
        new SceneObject("__MD5Thread__").Add(new MD5Thread(bytes, (digest, _) => callback(digest)));

    public static void Md5FromFileAsyn(string path, Action<string> callback) => Md5Asyn(ReadAll(path), callback);

    public static int CRC32(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(Crc32.Hash(bytes));

    public static int CRC32(string text, Encoding? encoding = null) => CRC32(BytesOf(text, encoding));

    public static int CRC32FromFile(string path) => CRC32(ReadAll(path));

    /// <summary>The checksum's four bytes, the least significant first.</summary>
    public static string CRC32Base64(byte[] bytes) => Convert.ToBase64String(Crc32.Hash(bytes));

    public static string CRC32Base64(string text, Encoding? encoding = null) => CRC32Base64(BytesOf(text, encoding));

    public static string CRC32Base64FromFile(string path) => CRC32Base64(ReadAll(path));

    public static void CompressFileLZMA(string input, string output) => Transcode(Saves.Files, Lzma.Pack, input, output);

    public static void DecompressFileLZMA(string input, string output) => Transcode(Saves.Files, Lzma.Unpack, input, output);

    public static bool IsLZMACompressFile(string path)
    {
        using var file = Saves.Files.Open(path);
        return Lzma.IsPacked(file);
    }

    /// <param name="callback">Gets the key, and what went wrong, if anything did; the output is then as it was.</param>
    public static LZMAThread CompressFileLZMAAsyn(string input, string output, string key, Action<string, Exception?> callback) =>
        TranscodeAsyn(Lzma.Pack, input, output, key, callback);

    /// <inheritdoc cref="CompressFileLZMAAsyn"/>
    public static LZMAThread DecompressFileLZMAAsyn(string input, string output, string key, Action<string, Exception?> callback) =>
        TranscodeAsyn(Lzma.Unpack, input, output, key, callback);

    public static string Encrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => Convert.ToBase64String(TripleDESEncrypt(Scramble(BytesOf(content), TripleDesScramble), pw, iv)),
        EncryptType.T => Convert.ToBase64String(AESEncrypt(Scramble(BytesOf(content), AesScramble), pw, iv)),
        EncryptType.N => content,
        _ => "",
    };

    public static string Decrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => Encoding.UTF8.GetString(Scramble(TripleDESDecrypt(Convert.FromBase64String(content), pw, iv), TripleDesScramble)),
        EncryptType.T => Encoding.UTF8.GetString(Scramble(AESDecrypt(Convert.FromBase64String(content), pw, iv), AesScramble)),
        EncryptType.N => content,
        _ => "",
    };

    public static string Encrypt(string content, string pw, string iv, string type) =>
        Encrypt(content, pw, iv, Enum.Parse<EncryptType>(type));

    public static string Decrypt(string content, string pw, string iv, string type) =>
        Decrypt(content, pw, iv, Enum.Parse<EncryptType>(type));

    public static byte[] TripleDESEncrypt(byte[] bytes, string key, string iv) =>
        Cbc(TripleDES.Create(), key, c => c.EncryptCbc(bytes, Ascii(iv)));

    public static byte[] TripleDESDecrypt(byte[] bytes, string key, string iv) =>
        Cbc(TripleDES.Create(), key, c => c.DecryptCbc(bytes, Ascii(iv)));

    public static byte[] AESEncrypt(byte[] bytes, string key, string iv) => Cbc(Aes.Create(), key, c => c.EncryptCbc(bytes, Ascii(iv)));

    public static byte[] AESDecrypt(byte[] bytes, string key, string iv) => Cbc(Aes.Create(), key, c => c.DecryptCbc(bytes, Ascii(iv)));

    static byte[] Cbc(SymmetricAlgorithm cipher, string key, Func<SymmetricAlgorithm, byte[]> transform)
    {
        using (cipher)
        {
            // A Triple DES key of two parts uses its first again as the third, which not every platform does by itself.
            cipher.Key = Ascii(cipher is TripleDES && key.Length == 16 ? key + key[..8] : key);
            return transform(cipher);
        }
    }

    static byte[] Scramble(byte[] bytes, byte[] pair) => [.. bytes.Select((value, i) => (byte)(value ^ pair[i % 2]))];

    static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    static byte[] BytesOf(string text, Encoding? encoding = null) => (encoding ?? Encoding.UTF8).GetBytes(text);

    static byte[] ReadAll(string path) => Saves.Files.Read(path) ?? throw new FileNotFoundException($"\"{path}\" cannot be read.", path);

    static void Transcode(SafeFiles files, Action<Stream, Stream> code, string input, string output) => files.WriteNow(output, target =>
    {
        using var source = files.Open(input);
        code(source, target);
    });

    static LZMAThread TranscodeAsyn(
        Action<Stream, Stream> code, string input, string output, string key, Action<string, Exception?> callback)
    {
        var job = new LZMAThread(key, [input, output], code, (_, error) => callback(key, error));
        return new SceneObject("__LZMAThread__").Add(job);
    }

    public sealed class MD5Thread(byte[] bytes, Action<string, Exception?> onFinished) : WorkerPoller(onFinished)
    {
        protected override string Work() => Md5(bytes);
    }

    /// <summary>Packs or unpacks the first of its files into the second.</summary>
    public sealed class LZMAThread : WorkerPoller
    {
        readonly string mName;
        readonly string[] mFilePaths;
        readonly Action<Stream, Stream> code;

        // The files are those of the run that asked, whichever thread works on them.
        readonly SafeFiles files = Saves.Files;

        /// <param name="name">Handed back when the job is done.</param>
        public LZMAThread(string name, string[] filePaths, Action<Stream, Stream> code, Action<string, Exception?> onFinished)
            : base(onFinished) => (mName, mFilePaths, this.code) = (name, filePaths, code);

        protected override string Work()
        {
            Transcode(files, code, mFilePaths[0], mFilePaths[1]);
            return mName;
        }
    }
}
