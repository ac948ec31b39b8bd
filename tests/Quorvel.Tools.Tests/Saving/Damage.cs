namespace Quorvel.Tools.Tests.Saving;

/// <summary>What a power cut, a full disk or a faulty card can leave of a file.</summary>
public enum Damage
{
    /// <summary>Only its first half.</summary>
    Cut,

    /// <summary>Nothing, though the file is there.</summary>
    Emptied,

    /// <summary>Its beginning, so that it still looks like what it was, and then noise.</summary>
    Scrambled,
}

static class Damaging
{
    public static void Do(this Damage damage, string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, damage switch
        {
            Damage.Cut => bytes[..(bytes.Length / 2)],
            Damage.Emptied => [],
            _ => [.. bytes[..Math.Min(bytes.Length, 16)], .. Noise(bytes.Length - 16)],
        });
    }

    static byte[] Noise(int length)
    {
        byte[] noise = new byte[Math.Max(0, length)];
        new Random(length).NextBytes(noise);
        return noise;
    }
}
