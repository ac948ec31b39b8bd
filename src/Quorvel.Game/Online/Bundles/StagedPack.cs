namespace Vorla;

/// <summary>
/// A fetched pack on its way in: written beside the stored one under another name, unpacked, checked against the manifest, and moved
/// over the stored one only when it is whole.
/// </summary>
sealed class StagedPack(AssetsBundleUpdater.DownloadFile pack, AssetsBundleManifest manifest)
{
    const string Fetched = "_temp_download";

    string Staged => pack.filePath + Fetched;

    public Task<bool> Write(byte[] bytes) => Saves.Files.Write(Staged, bytes);

    /// <param name="done">Gets what went wrong, if anything did.</param>
    public void Install(Action<Exception?> done) =>
        PackFiles.DecompressFileAsyn(Staged, error => done(error ?? PackFiles.Attempt(CheckAndMove)));

    /// <summary>Deletes what was fetched; the task ends once it is gone from the disk, with false if it could not be deleted.</summary>
    public Task<bool> Discard() => Saves.Files.Delete(Staged);

    void CheckAndMove()
    {
        if (!CryptUtils.Md5FromFile(Staged).Equals(manifest.ResHashValues[pack.key].hash, StringComparison.OrdinalIgnoreCase))
            throw new InvalidDataException($"\"{pack.key}\" is not the pack that the manifest lists.");
        Saves.Files.MoveNow(Staged, pack.filePath);
    }
}
