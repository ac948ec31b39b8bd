namespace Quorvel.Game.Characters.Paint;

/// <summary>
/// Lets a finger paint on a mesh. A brush is stamped on a board, which the mesh's material shows, and a coarse grid counts how much
/// of the mesh has been touched.
/// </summary>
public abstract class PaintCanvas : Component
{
    public const string TargetTexture = "_TargetTex", BoardTexture = "_DrawTex", HasBoard = "_BeginDraw";

    /// <summary>How much the target shows over the whole mesh, painted or not: 0 to 1.</summary>
    public const string Everywhere = "_IsBlendToTarget";

    readonly HashSet<int> touchedCells = [];
    RenderTexture? mRenderTexture;
    Material? mPaintMat, mCanvasMaterial;

    /// <summary>Pixels of the board along each side of a grid cell.</summary>
    public int FillTileSpace { get; set; } = 50;

    /// <summary>The share of the cells at which the painting counts as finished.</summary>
    public float FillRate { get; set; } = 1;

    public Texture? PaintBrush { get; set; }

    public abstract string PaintShader { get; set; }

    public Colour ClearColor { get; set; } = Colour.Clear;

    /// <summary>The material that shows the board. Without one the canvas is painted all the same, unseen.</summary>
    public Material? CanvasMaterial
    {
        get => mCanvasMaterial;
        set
        {
            mCanvasMaterial = value;
            ShowBoard();
        }
    }

    public RenderTexture Board => mRenderTexture ??= new(BoardSize.Width, BoardSize.Height);

    protected abstract (int Width, int Height) BoardSize { get; }

    protected abstract string DefaultBrush { get; }

    /// <summary>The texture whose size the baked result has.</summary>
    protected virtual Texture? BakedFrom => CanvasMaterial?.Texture;

    /// <summary>The columns and rows of the grid; none without a cell size.</summary>
    int mFillNumU => FillTileSpace > 0 ? BoardSize.Width / FillTileSpace : 0;

    int mFillNumV => FillTileSpace > 0 ? BoardSize.Height / FillTileSpace : 0;

    public void SetDefaultCanvasMaterial() => CanvasMaterial = Owner.Require<MeshRenderer>().Material;

    public void SetPaintBrushShader(string name) =>
        mPaintMat = new(Shader.Find(name) ?? throw new ArgumentException($"There is no shader \"{name}\"."));

    /// <summary>Paints where the main camera sees the mesh in the direction of a point.</summary>
    public bool DrawPoint(Vector3 worldPos, Colour color, Vector2 scale) =>
        Camera.Main?.Owner.Position is { } eye && DrawPoint(new Ray(eye, worldPos - eye), color, scale);

    /// <summary>Paints where a ray meets this mesh, whatever is in front of it.</summary>
    public bool DrawPoint(Ray ray, Colour color, Vector2 scale)
    {
        if (Owner.Get<MeshCollider>() is not { IsRunning: true, IsConvex: false } surface || !surface.Cast(ray, out var hit)) return false;
        RenderToTexture(OnBoard(hit.Uv), color, scale, hit);
        if (mFillNumU > 0 && mFillNumV > 0) touchedCells.Add(Cell(hit.Uv.X, mFillNumU) + mFillNumU * Cell(hit.Uv.Y, mFillNumV));
        return true;

        static int Cell(float share, int cells) => Math.Clamp((int)(share * cells), 0, cells - 1);
    }

    public bool IsFinishDraw() => IsFinishDraw(FillRate);

    public bool IsFinishDraw(float passingRate)
    {
        float share = (float)touchedCells.Count / (mFillNumU * mFillNumV);
        Log.Info(FormattableString.Invariant($"Draw Rate:{share}"));
        return share >= passingRate;
    }

    /// <summary>Shows the target over the whole mesh, painted or not.</summary>
    public void BlendToTarget() => CanvasMaterial?.Set(Everywhere, 1);

    public void Clear()
    {
        ClearDrawRender();
        touchedCells.Clear();
    }

    /// <summary>Clears the board, but what has been touched stays counted.</summary>
    public void ClearDrawRender() => Board.Fill(ClearColor);

    /// <summary>Sets what paint reveals.</summary>
    public void SetTargetTexture(string path) => CanvasMaterial?.Set(TargetTexture, Assets.Load<Texture>(path));

    /// <summary>Sets what lies under the paint.</summary>
    public void SetOriginTexture(string path) => CanvasMaterial?.Texture = Assets.Load<Texture>(path);

    /// <summary>Bakes what the canvas shows into a picture, which is made if there is none of the right size.</summary>
    public void SaveResultToTexture([System.Diagnostics.CodeAnalysis.NotNull] ref Picture? savedTexture)
    {
        var source = BakedFrom ?? throw new InvalidOperationException($"{this} has no texture to bake.");
        var bake = new Material(Shader.Find("Custom/CanvasCleanEffectSave")!);
        bake.Set(TargetTexture, CanvasMaterial?.GetTexture(TargetTexture));
        bake.Set(BoardTexture, Board);
        bake.Set(HasBoard, 1);
        bake.Set(Everywhere, CanvasMaterial?.GetFloat(Everywhere) ?? 0);
        var baked = new RenderTexture(source.Width, source.Height);
        using (Immediate.Into(baked)) Immediate.DrawTexture(new(0, 0, baked.Width, baked.Height), source, bake);
        if (!savedTexture.Exists() || (savedTexture.Width, savedTexture.Height) != (baked.Width, baked.Height))
            savedTexture = new(baked.Width, baked.Height);
        baked.ReadInto(savedTexture);
        baked.Destroy();
    }

    /// <summary>Starts again with a transparent board of the size that is set now.</summary>
    public void CreateBoard()
    {
        if (mRenderTexture != null && (mRenderTexture.Width, mRenderTexture.Height) == BoardSize) mRenderTexture.Fill(Colour.Clear);
        else
        {
            mRenderTexture?.Destroy();
            mRenderTexture = null;
        }
        ShowBoard();
    }

    /// <summary>The pixel of the board, counted from its top left, at a texture coordinate, whose y runs up.</summary>
    protected Vector2 OnBoard(Vector2 uv) => new(uv.X * Board.Width, (1 - uv.Y) * Board.Height);

    /// <summary>Stamps the brush about a pixel of the board, counted from its top left.</summary>
    /// <param name="hit">Where the finger met the mesh, which lets the stamp be laid to suit the mesh there.</param>
    protected void RenderToTexture(Vector2 pixel, Colour color, Vector2 scale, RayHit? hit = null)
    {
        var brush = PaintBrush ??= Assets.Require<Texture>(DefaultBrush);
        if (mPaintMat == null) SetPaintBrushShader(PaintShader);
        mPaintMat!.Colour = color;
        var size = scale * new Vector2(brush.Width, brush.Height);
        var (middle, turn) = hit is { } met ? Lay(pixel, size, met) : (pixel, 0);
        using (Immediate.Into(Board)) Immediate.DrawTexture(Area.Around(middle, size), turn, brush, mPaintMat);
    }

    /// <summary>
    /// Where the middle of a stamp about a pixel of the board lies, and the degrees from the board's x axis towards its y axis, which
    /// points down, by which it is turned. By default it lies round the pixel, upright.
    /// </summary>
    /// <param name="size">The stamp's pixels, before it is turned.</param>
    /// <param name="hit">Where the finger met the mesh.</param>
    protected virtual (Vector2 Middle, float Turn) Lay(Vector2 pixel, Vector2 size, RayHit hit) => (pixel, 0);

    protected override void OnDestroy() => mRenderTexture?.Destroy();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (PaintCanvas)source;
        (FillTileSpace, FillRate, PaintBrush, PaintShader, ClearColor) =
            (from.FillTileSpace, from.FillRate, from.PaintBrush, from.PaintShader, from.ClearColor);
    }

    void ShowBoard()
    {
        CanvasMaterial?.Set(BoardTexture, Board);
        CanvasMaterial?.Set(HasBoard, 1);
    }
}
