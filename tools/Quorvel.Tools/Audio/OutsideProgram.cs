/*
 * Describes the command-line programs that the audio tools call, and runs one by feeding it bytes
 * on standard input and collecting its standard output.
 */
using System.Diagnostics;

namespace Quorvel.Tools.Audio;

/// <summary>A program that the sound is made with, and the Debian packages that bring it.</summary>
sealed record OutsideProgram(string Name, string Packages)
{
    public static readonly OutsideProgram Festival = new("festival", "festival festvox-us-slt-hts");
    public static readonly OutsideProgram SpeechEngine = new("hts_engine", "htsengine");
    public static readonly OutsideProgram Sox = new("sox", "sox");
    public static readonly OutsideProgram OggEncoder = new("oggenc", "vorbis-tools");

    public static readonly OutsideProgram[] All = [Festival, SpeechEngine, Sox, OggEncoder];

    public bool IsOn(string searchPath) => searchPath.Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? Name + ".exe" : Name)));

    /// <summary>Runs the program as a filter.</summary>
    public byte[] Run(byte[] input, params IEnumerable<string> arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(Name, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        using MemoryStream output = new();
        // Both outputs are read before any input is written; otherwise a program that fills one of
        // those pipes would stall, and the write below with it.
        Task copying = process.StandardOutput.BaseStream.CopyToAsync(output);
        Task<string> complaint = process.StandardError.ReadToEndAsync();
        // Closing the pipe marks the end of the input, which a filter may wait for before it
        // finishes.
        using (Stream pipe = process.StandardInput.BaseStream) pipe.Write(input);
        copying.Wait();
        process.WaitForExit();
        // The exit code alone decides; what a successful run writes to standard error is dropped.
        if (process.ExitCode != 0) throw new IOException($"{Name} failed: {complaint.Result.Trim().ReplaceLineEndings(" ")}");
        return output.ToArray();
    }
}
