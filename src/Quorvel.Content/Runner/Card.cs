namespace Quorvel.Content.Runner;

/// <summary>
/// A painting that stands in the scene and faces the camera. It is painted when it is first built, and shared by the tiles that show
/// it for as long as the track is there.
/// </summary>
/// <param name="area">Its canvas, in centimetres round its object, with y down.</param>
sealed class Card(SKRect area, float pixelsPerCentimetre, Action<SKCanvas> paint)
{
    const float Metres = 0.01f;

    readonly Mesh quad = Mesh.Quad(area.Width * Metres, area.Height * Metres).At(area.MidX * Metres, -area.MidY * Metres);

    readonly WhileUsed<Picture> picture = new(() =>
        Picture.Paint((int)(area.Width * pixelsPerCentimetre), (int)(area.Height * pixelsPerCentimetre), canvas =>
        {
            canvas.Scale(pixelsPerCentimetre);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        }));

    /// <param name="queue">Cards of a lower queue are drawn first, wherever their middles are.</param>
    public SceneObject Build(string name, int queue = 0)
    {
        var material = new Material(Shaders.Transparent) { Texture = picture.Value };
        material.Queue += queue;
        return new SceneObject(name).With(new MeshRenderer(quad, material));
    }
}
