namespace Quorvel.Game.Framework.Media;

/// <summary>Takes photos with a camera. It holds one, which all its callers share: the next photo is read into the same picture.</summary>
public sealed class ScreenCapture
{
    const string FileScheme = "file://";

    RenderTexture? render;

    /// <summary>The size of the next photo in pixels; null for that of the screen.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The last photo. Another picture may be put here, to be saved in its place.</summary>
    public Picture? Texture
    {
        get => field.IfExists();
        set;
    }

    /// <summary>The file that the last photo was loaded from; null for one that was taken.</summary>
    public string? FromFileName { get; private set; }

    /// <summary>Whether there is a photo that can be clipped or drawn over. One from a file cannot.</summary>
    public bool IsRendered => render != null && Texture != null;

    /// <param name="isTransparent">Counts only when the picture has to be made.</param>
    /// <param name="cullingMask"><see cref="Layers.All"/> leaves the camera its own mask.</param>
    public Picture Take(Camera camera, bool isTransparent = false, int cullingMask = Layers.All)
    {
        FromFileName = null;
        var size = Vector2.Max(Size ?? Display.Size, Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        render = Fitting(render, width, height) ?? new(width, height) { HasDepth = true, IsSmooth = true };
        Texture = Fitting(Texture, width, height) ?? new(width, height) { IsOpaque = !isTransparent };

        int ownMask = camera.Mask;
        if (cullingMask != Layers.All) camera.Mask = cullingMask;
        // A camera that clears no colour would otherwise draw over the photo before.
        render.Fill(Texture.IsOpaque ? Colour.Black : Colour.Clear);
        DrawOver(camera);
        camera.Mask = ownMask;
        return Texture;
    }

    /// <summary>Replaces the photo by a piece of it, counted from the bottom left.</summary>
    public Picture? Clip(int x, int y, int width, int height)
    {
        if (!CheckRendered()) return null;
        Texture!.Destroy();
        Texture = new(width, height) { IsOpaque = true };
        render!.ReadInto(Texture, x, y);
        return Texture;
    }

    /// <summary>Makes a PNG file the last photo; null when it cannot be read.</summary>
    public Picture? Load(string fullPath)
    {
        Release();
        FromFileName = fullPath.StartsWith(FileScheme, StringComparison.Ordinal) ? fullPath[FileScheme.Length..] : fullPath;
        return Texture = Saves.Files.Read(FromFileName) is { } png ? Picture.FromPng(png) : null;
    }

    public void Release()
    {
        render?.Destroy();
        Texture?.Destroy();
        (render, Texture) = (null, null);
    }

    /// <summary>
    /// Queues the last photo to be written. It ends with false when there is none, or when the write fails, which is logged.
    /// </summary>
    public Task<bool> Save(string path)
    {
        if (FromFileName == null) return Texture?.SavePng(path) ?? Task.FromResult(false);
        if (Saves.Files.Read(FromFileName) is { } bytes) return Saves.Files.Write(path, bytes);
        Log.Error($"The photo \"{FromFileName}\" cannot be read, so it was not copied.");
        return Task.FromResult(false);
    }

    internal bool CheckRendered()
    {
        if (!IsRendered) Log.Error("Please use CaptureScreen before call me!");
        return IsRendered;
    }

    internal Picture DrawOver(Camera camera)
    {
        camera.Render(render!);
        render!.ReadInto(Texture!);
        return Texture!;
    }

    static T? Fitting<T>(T? texture, int width, int height) where T : Texture
    {
        if (texture != null && (texture.Width != width || texture.Height != height)) texture.Destroy();
        return texture.IfExists();
    }
}
