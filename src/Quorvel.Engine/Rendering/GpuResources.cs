namespace Quorvel.Engine.Rendering;

/// <summary>
/// What the graphics card holds for the game: objects made and not yet deleted, and their storage as the game asked for it.
/// </summary>
/// <param name="TextureBytes">Textures, their smaller copies, and the buffers that render targets draw into.</param>
/// <param name="Others">Framebuffers, renderbuffers and vertex arrays.</param>
public readonly record struct GpuResources(int Textures, long TextureBytes, int Buffers, long BufferBytes, int Others, int Programs)
{
    /// <summary>Now, after deleting what has been abandoned; all zero before the graphics card is opened.</summary>
    public static GpuResources Live
    {
        get
        {
            OpenGl.GpuHandle.DeleteAbandoned();
            return OpenGl.GpuLedger.Now;
        }
    }
}
