/*
 * Collects text rows and lines for debugging and removes them together. The static methods store
 * the colour and time in shared state and pass the message or line to Instance, if there is one.
 * Text becomes labels on an overlay made for the first message, while lines are redrawn by a
 * handler on the main camera. OnUpdate counts up to ClearTime, and then Clear drops everything, so
 * that the next message builds the overlay and hooks the camera afresh.
 */
namespace Quorvel.Game.Ui.Effects.Switches;

/// <summary>Shows debugging messages over the screen, and lines in the scene, until the time of the latest of them is up.</summary>
public sealed class ScreenDebug : TemplateSingleton<ScreenDebug>
{
    // In pixels, from the bottom of the screen.
    const float FirstRow = 50, RowPitch = 30, FontSize = 20;
    const float OverlayDepth = 100, LineWidthPerDistance = 0.002f;

    static readonly Colour Red = new(1, 0, 0), Yellow = new(1, 1, 0);

    SceneObject? overlay;
    Camera? lineCamera;
    float elapsedTime;

    public static ref Colour debugColor => ref World.State<Shared>().Text;

    public static ref Colour lineColor => ref World.State<Shared>().Line;

    /// <summary>The seconds from one clearing to the next.</summary>
    public static ref float ClearTime => ref World.State<Shared>().ClearTime;

    /// <summary>Destroys its object at the first clearing.</summary>
    public bool AutoDestroy { get; set; } = true;

    public List<string> messages { get; } = [];

    public List<Line> lineMessages { get; } = [];

    /// <summary>
    /// Engine.Log is written in full because plain Log means this method here.
    /// </summary>
    public static void Log(string message, float duration) => Add(message, Engine.Log.Info, Colour.White, duration);

    public static void LogWarning(string message, float duration) => Add(message, Engine.Log.Warning, Yellow, duration);

    public static void LogError(string message, float duration) => Add(message, Engine.Log.Error, Red, duration);

    public static void DrawLine(Vector3 end, Vector3 start, float duration) => DrawLine(end, start, Red, duration);

    public static void DrawLine(Vector3 end, Vector3 start, Colour colour, float duration)
    {
        (lineColor, ClearTime) = (colour, duration);
        Instance?.Show(new Line(start, end));
    }

    protected override void OnUpdate()
    {
        elapsedTime += Clock.Delta;
        // The count runs from the last clearing, not from the latest message: with a ClearTime of
        // 3, a message that comes at 2 is gone after one second.
        if (elapsedTime < ClearTime) return;
        Clear();
        if (AutoDestroy) Owner.Destroy();
    }

    protected override void OnDestroy() => Clear();

    static void Add(string message, Action<string> write, Colour colour, float duration)
    {
        write(message);
        (debugColor, ClearTime) = (colour, duration);
        Instance?.Show(message);
    }

    void Show(string message)
    {
        overlay ??= UiRoot.Create("ScreenDebug Overlay", OverlayDepth);
        // The count is taken before the message is added, so the first row lies at 50 pixels and
        // the third at 50 + 30 * 2 = 110. Half the height is taken off because the overlay
        // measures from its centre.
        float top = (FirstRow + RowPitch * messages.Count) * UiRoot.UnitsPerPixel - UiRoot.Height / 2;
        var row = new Label(message, FontSize * UiRoot.UnitsPerPixel) { Pivot = Side.Top, Outline = 2, OutlineColour = Colour.Black };
        new SceneObject("Message", overlay).At(0, top).Add(row);
        // There is one text colour for all, so earlier rows take on that of the newest message.
        foreach (var label in overlay.GetAllInTree<Label>()) label.Colour = debugColor;
        messages.Add(message);
    }

    void Show(Line line)
    {
        lineMessages.Add(line);
        // One handler draws all the lines, so it is hooked only once. Without a main camera the
        // next line tries again.
        if (lineCamera != null) return;
        lineCamera = Camera.Main;
        lineCamera?.AfterDraw += DrawLines;
    }

    void DrawLines(Camera camera)
    {
        foreach (var (start, end) in lineMessages)
        {
            var sight = start - camera.Owner.Position;
            // At right angles to both the line and the sight, so the strip faces the camera. Its
            // width grows with the distance of the start, to look the same from near and far: at
            // 10 units each side gets 0.02.
            var side = Vector3.Cross(end - start, sight).Unit() * sight.Length() * LineWidthPerDistance;
            var colour = lineColor;
            Immediate.DrawTriangles(
                [start - side, start + side, end + side, start - side, end + side, end - side],
                [colour, colour, colour, colour, colour, colour]);
        }
    }

    void Clear()
    {
        messages.Clear();
        lineMessages.Clear();
        overlay?.Destroy();
        // The camera can outlive this object, and would go on calling the handler.
        lineCamera?.AfterDraw -= DrawLines;
        (overlay, lineCamera, elapsedTime) = (null, null, 0);
    }

    public readonly record struct Line(Vector3 start, Vector3 end);

    sealed class Shared
    {
        public Colour Text = Colour.White, Line = Red;
        public float ClearTime = 3;
    }
}
