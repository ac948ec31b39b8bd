using System.Diagnostics;

namespace Quorvel.Testing;

/// <summary>How one of our programs ended, when run from the folder that the tests were built into.</summary>
public sealed record ChildProcess(int ExitCode, string Output, string Errors)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>The root of the source tree.</summary>
    public static string Repository { get; } = Above(new(AppContext.BaseDirectory));

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public static async Task<ChildProcess> Run(string assembly, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var process = Process.Start(start)!;
        using var timeout = new CancellationTokenSource(Patience);
        await using var stopper = timeout.Token.Register(process.Kill);
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        return new(process.ExitCode, await output, await errors);
    }

    static string Above(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")) ? folder.FullName : Above(folder.Parent!);
}
