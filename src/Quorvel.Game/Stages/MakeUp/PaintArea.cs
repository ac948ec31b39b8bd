namespace Quorvel.Game.Stages.MakeUp;

/// <summary>Where on her face a type of brush paints.</summary>
/// <param name="Marker">The object to which the hint's hand moves.</param>
sealed record PaintArea(string Marker)
{
    public static readonly PaintArea Eyes = new("eye_l"), Cheeks = new("cheek_l"), Mouth = new("mouth_x");

    /// <summary>Null for the types that are put on with a tap.</summary>
    public static PaintArea? Of(string type) => type switch
    {
        "Eyeline" or "Eyeshadow" => Eyes,
        "Blusher" => Cheeks,
        "Lipstick" or "Lipgloss" => Mouth,
        _ => null,
    };
}
