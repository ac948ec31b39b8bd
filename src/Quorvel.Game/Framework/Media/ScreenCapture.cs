namespace Quorvel.Game.Framework.Media;

/// <summary>Takes photos with a camera. It holds one, which all its callers share: the next photo is read into the same picture.</summary>
public sealed class ScreenCapture
{
    const string FileScheme = "file://";

    RenderTexture? s_lastCSRender;

    /// <summary>The file that the last photo was loaded from; null for one that was taken.</summary>
    string? s_lastCSFromFileName;

    /// <summary>Otherwise photos are <see cref="capSize"/> pixels, fractions dropped.</summary>
    bool isCapFullScreen = true;
    Vector2 capSize;

    /// <summary>A fixed size in pixels for every photo, in place of the screen's.</summary>
    public Vector2 Size
    {
        init => SetCaptureScreenParm(false, value);
    }

    /// <summary>The last photo. Another picture may be put here, to be saved in its place.</summary>
    public Picture? Texture
    {
        get => field.IfExists();
        set;
    }

    /// <summary>Whether there is a photo that can be clipped or drawn over. One from a file cannot.</summary>
    public bool IsRendered => s_lastCSRender != null && Texture != null;

    /// <param name="isTransparent">Counts only when the picture has to be made.</param>
    /// <param name="cullingMask"><see cref="Layers.All"/> leaves the camera its own mask.</param>
    public Picture Take(Camera camera, bool isTransparent = false, int cullingMask = Layers.All)
    {
        s_lastCSFromFileName = null;
        var size = Vector2.Max(isCapFullScreen ? Display.Size : capSize, Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        s_lastCSRender = Fitting(s_lastCSRender, width, height) ?? new(width, height) { HasDepth = true, IsSmooth = true };
        Texture = Fitting(Texture, width, height) ?? new(width, height) { IsOpaque = !isTransparent };

        int ownMask = camera.Mask;
        if (cullingMask != Layers.All) camera.Mask = cullingMask;
        // A camera that clears no colour would otherwise draw over the photo before.
        s_lastCSRender.Fill(Texture.IsOpaque ? Colour.Black : Colour.Clear);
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
        s_lastCSRender!.ReadInto(Texture, x, y);
        return Texture;
    }

    /// <param name="size">In pixels; it counts only when the photo is not to be as large as the screen.</param>
    public void SetCaptureScreenParm(bool isfullscreen, Vector2 size) => (isCapFullScreen, capSize) = (isfullscreen, size);

    /// <summary>Makes a PNG file the last photo; null when it cannot be read.</summary>
    public Picture? Load(string fullPath)
    {
        Release();
        s_lastCSFromFileName = fullPath.StartsWith(FileScheme, StringComparison.Ordinal) ? fullPath[FileScheme.Length..] : fullPath;
        return Texture = Saves.Files.Read(s_lastCSFromFileName) is { } png ? Picture.FromPng(png) : null;
    }

    public void Release()
    {
        s_lastCSRender?.Destroy();
        Texture?.Destroy();
        (s_lastCSRender, Texture) = (null, null);
    }

    /// <summary>
    /// Queues the last photo to be written. It ends with false when there is none, or when the write fails, which is logged.
    /// </summary>
    public Task<bool> Save(string path)
    {
        if (s_lastCSFromFileName == null) return Texture?.SavePng(path) ?? Task.FromResult(false);
        if (Saves.Files.Read(s_lastCSFromFileName) is { } bytes) return Saves.Files.Write(path, bytes);
        Log.Error($"The photo \"{s_lastCSFromFileName}\" cannot be read, so it was not copied.");
        return Task.FromResult(false);
    }

    internal bool CheckRendered()
    {
        if (!IsRendered) Log.Error("Please use CaptureScreen before call me!");
        return IsRendered;
    }

    internal Picture DrawOver(Camera camera)
    {
        camera.Render(s_lastCSRender!);
        s_lastCSRender!.ReadInto(Texture!);
        return Texture!;
    }

    static T? Fitting<T>(T? texture, int width, int height) where T : Texture
    {
        if (texture != null && (texture.Width != width || texture.Height != height)) texture.Destroy();
        return texture.IfExists();
    }
}
