using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content;

/// <summary>
/// Makes, on a thread of its own while the splash is showing, the meshes that every gymnast shares and that are made once in a run of
/// the program, so that the first scene with a gymnast in it does not stop to make them. They reach nothing of the running world.
/// </summary>
public static class Groundwork
{
    static int begun;

    /// <summary>Once a process; whoever needs a mesh before it is done waits for it, and is never given half of one.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) != 0) return;
        new Thread(Lay) { IsBackground = true, Name = "Groundwork" }.Start();
    }

    static void Lay()
    {
        _ = BodyMesh.Shared;
        _ = HeadMesh.Shared;
        _ = LayerMeshes.Canvases;
    }
}
