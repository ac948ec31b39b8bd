namespace Quorvel.Engine.Storage;

/// <summary>The folder on the disk that one running game has to itself, and the log in it.</summary>
public sealed class DataFolder : IDisposable
{
    readonly Stream claim;
    readonly LogFile log;

    /// <exception cref="StartupException">The folder cannot be made, or another game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new StartupException($"The folder for saved games, \"{path}\", cannot be made.", error);
        }
        claim = Claim(Location);
        log = new(Path.Combine(Location, "log.txt"));
    }

    public string Location { get; }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    static Stream Claim(string folder)
    {
        try
        {
            return Disk.Lock(Path.Combine(folder, "in-use.lock"));
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"The game is already running with the saved games in \"{folder}\".", error);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A read-only or full disk: nothing can be saved there, so nothing can be spoilt, and the child plays on.
            Log.Error($"Could not write in \"{folder}\": {error.Message}");
            return Stream.Null;
        }
    }

    static bool IsHeldByAnother(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return error.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation
            : OperatingSystem.IsMacOS() ? MacWouldBlock
            : LinuxWouldBlock);
    }
}
