namespace Quorvel.Content.Gymnast.Face;

/// <summary>The order in which the layers of the face are drawn: after all that is solid, and before effects.</summary>
public static class FaceQueues
{
    public const int FacePaint = 2400, Lips = 2401;

    /// <summary>The first of the make-up canvases; each of the others comes one later.</summary>
    public const int MakeUp = 2410;

    public const int Opening = 2420, Eyes = 2421, Brows = 2422, Lashes = 2423, HairShadow = 2424;
}
