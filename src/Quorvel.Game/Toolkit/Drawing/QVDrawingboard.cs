namespace Quorvel.Game.Toolkit.Drawing;

/// <summary>
/// Lets a finger paint on an object. Its material shows a board of its own, on which a brush is stamped where the main camera's
/// ray meets the object's mesh collider, and a grid of tiles says how much of it has been painted. The object needs a renderer and
/// a mesh collider, not convex, whose mesh has texture coordinates.
/// </summary>
public class QVDrawingboard : Component
{
    const string NoneTexturePath = "Textures/none_texture", CoverShader = "QVShader/CoverDest";

    static readonly Vector2 Middle = new(0.5f);

    readonly List<RayHit> hits = [];
    RenderTexture? mRenderTexture;
    Texture? mNoneTexture;
    Material? mPaintMat, mCoverMat;
    bool[] mFillSign = [];
    int mCurFillCount;

    // In texture coordinates.
    Vector2 mTileLocationSize;

    /// <summary>Paints only within <see cref="CircleLimitRadius"/> of the texture's middle, not within <see cref="LimitRange"/>.</summary>
    public bool IsCircleLimit { get; set; }

    /// <summary>In texture coordinates.</summary>
    public float CircleLimitRadius { get; set; } = 1;

    /// <summary>The share of the texture across and up, round its middle, that can be painted.</summary>
    public Vector2 LimitRange { get; set; } = new(0.9f);

    /// <summary>Points on a line of <see cref="DrawLine"/>, and pixels between the stamps of a stroke.</summary>
    public int Linegap { get; set; } = 8;

    public int TextureWith { get; set; } = 256;

    public int TextureHeigth { get; set; } = 256;

    /// <summary>The stamp; the plain white texture when none is set.</summary>
    public Texture? PaintBrush { get; set; }

    /// <summary>The grid has this many tiles across and as many up.</summary>
    public int FillTileNum { get; set; } = 10;

    /// <summary>A stamp that runs over an edge comes in again at the other, for textures that tile.</summary>
    public bool IsSeamless { get; set; }

    public string PaintShader { get; set; } = "QVShader/Draw Texture";

    public Colour ClearColor { get; set; } = Colour.White.WithAlpha(0);

    /// <summary>Paints at the point that a pixel shows; its z is not looked at.</summary>
    public bool DrawPoint(Vector3 screenPos, Colour color, Vector2 scale)
    {
        if (Camera.Main is not { } camera) return false;
        var eye = camera.Owner.Position;
        return DrawPoint(new Ray(eye, camera.ScreenToWorld(screenPos with { Z = camera.Near }) - eye), color, scale);
    }

    /// <summary>Paints where a ray meets this object's mesh, whatever lies in front of it.</summary>
    public bool DrawPoint(Ray ray, Colour color, Vector2 scale)
    {
        bool isPainted = false;
        foreach (var hit in Rays.CastAll(ray, hits))
        {
            if (hit.Owner != Owner || hit.Collider is not MeshCollider { IsConvex: false }) continue;
            var uv = Limited(hit.Uv);
            Stamp(new(uv.X * TextureWith, (1 - uv.Y) * TextureHeigth), color, scale);
            Cover(uv);
            isPainted = true;
        }
        return isPainted;
    }

    /// <summary>
    /// Paints <see cref="Linegap"/> + 1 points, evenly, from one step past the start to one step past the end, which closes the gap
    /// to the next line.
    /// </summary>
    public void DrawLine(Vector3 screenStartPos, Vector3 screenEndPos, Colour color, Vector2 scale)
    {
        if (Linegap < 0) return;
        if (Linegap == 0)
        {
            DrawPoint(screenEndPos, color, scale);
            return;
        }
        var step = (screenEndPos - screenStartPos) / Linegap;
        for (int k = 1; k <= Linegap + 1; k++) DrawPoint(screenStartPos + k * step, color, scale);
    }

    /// <param name="passingRate">The share of the tiles, 0 to 1.</param>
    public bool IsFinishDraw(float passingRate) => (float)mCurFillCount / (FillTileNum * FillTileNum) >= passingRate;

    public void Clear()
    {
        if (mRenderTexture != null) ClearTexture(mRenderTexture, ClearColor);
        Array.Clear(mFillSign);
        mCurFillCount = 0;
    }

    public void SetPaintBrushShader(string name)
    {
        if (Shader.Find(name) is { } shader) mPaintMat = new(shader);
        else Log.Warning($"There is no shader \"{name}\" to paint with; the brush stays as it was.");
    }

    protected override void OnWake()
    {
        CreateNoneTexture();
        CreateBoard();
        CreateFilledSign();
        SetPaintBrushShader(PaintShader);
    }

    protected override void OnStart() => Clear();

    protected override void OnDestroy()
    {
        mRenderTexture?.Destroy();
        (mRenderTexture, mNoneTexture) = (null, null);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVDrawingboard)source;
        (IsCircleLimit, CircleLimitRadius, LimitRange) = (from.IsCircleLimit, from.CircleLimitRadius, from.LimitRange);
        (Linegap, TextureWith, TextureHeigth, PaintBrush) = (from.Linegap, from.TextureWith, from.TextureHeigth, from.PaintBrush);
        (FillTileNum, IsSeamless, PaintShader, ClearColor) = (from.FillTileNum, from.IsSeamless, from.PaintShader, from.ClearColor);
    }

    /// <summary>The plain white texture, which is also the brush until another is set.</summary>
    protected void CreateNoneTexture()
    {
        mNoneTexture = Assets.Load<Texture>(NoneTexturePath) ?? Picture.White;
        PaintBrush ??= mNoneTexture;
    }

    protected void CreateBoard()
    {
        mRenderTexture = new(TextureWith, TextureHeigth) { HasDepth = true };
        if (Owner.Get<MeshRenderer>() is { } renderer) renderer.Material.Texture = mRenderTexture;
        else Log.Warning($"\"{Owner.Path}\" has no renderer to show its drawing board.");
    }

    protected void CreateFilledSign()
    {
        mFillSign = new bool[Math.Max(FillTileNum, 0) * Math.Max(FillTileNum, 0)];
        mTileLocationSize = new(1f / FillTileNum);
    }

    /// <summary>Sets every pixel to the colour, alpha included.</summary>
    protected void ClearTexture(RenderTexture rtt, Colour color)
    {
        mCoverMat ??= new(Shader.Find(CoverShader) ?? Shaders.Replace);
        mCoverMat.Colour = color;
        using (Immediate.Into(rtt)) Immediate.DrawTexture(new(0, 0, rtt.Width, rtt.Height), mNoneTexture ?? Picture.White, mCoverMat);
    }

    /// <summary>Stamps a texture, times the scale in size, about a pixel counted from the top left.</summary>
    protected void RenderToTexture(RenderTexture dest, Texture src, Vector2 posInPixel, Colour color, Vector2 scale)
    {
        if (mPaintMat == null) return;
        mPaintMat.Colour = color;
        var place = Area.Around(posInPixel, scale * new Vector2(src.Width, src.Height));
        using (Immediate.Into(dest)) Immediate.DrawTexture(place, src, mPaintMat);
    }

    /// <summary>Stamps every <see cref="Linegap"/> pixels from the start, as far as the end; once when the gap is not positive.</summary>
    protected void RenderToTexture(
        RenderTexture dest, Texture src, Vector2 posInPixelStart, Vector2 posInPixelEnd, Colour color, Vector2 scale)
    {
        float length = Vector2.Distance(posInPixelStart, posInPixelEnd);
        var along = (posInPixelEnd - posInPixelStart).Unit();
        float gap = Linegap > 0 ? Linegap : float.PositiveInfinity;
        for (float distance = 0; distance <= length; distance += gap)
            RenderToTexture(dest, src, posInPixelStart + along * distance, color, scale);
    }

    Vector2 Limited(Vector2 uv)
    {
        if (IsCircleLimit)
        {
            var offset = uv - Middle;
            return offset.Length() > CircleLimitRadius ? Middle + offset.Unit() * CircleLimitRadius : uv;
        }
        var margin = (Vector2.One - LimitRange) / 2;
        return new(Limit(uv.X, margin.X + 0.01f, 0.99f - margin.X), Limit(uv.Y, margin.Y + 0.01f, 0.99f - margin.Y));

        static float Limit(float value, float least, float most) => value < least ? least : value > most ? most : value;
    }

    void Stamp(Vector2 pixel, Colour color, Vector2 scale)
    {
        if (mRenderTexture == null || PaintBrush == null) return;
        int copies = IsSeamless ? 1 : 0;
        for (int across = -copies; across <= copies; across++)
            for (int up = -copies; up <= copies; up++)
                RenderToTexture(mRenderTexture, PaintBrush, pixel + new Vector2(across * TextureWith, up * TextureHeigth), color, scale);
    }

    /// <summary>Marks the tile under a texture coordinate. One that lies outside the texture counts for the tile at its edge.</summary>
    void Cover(Vector2 uv)
    {
        if (mFillSign.Length == 0) return;
        int last = FillTileNum - 1;
        int column = Math.Clamp((int)(uv.X / mTileLocationSize.X), 0, last), row = Math.Clamp((int)(uv.Y / mTileLocationSize.Y), 0, last);
        ref bool sign = ref mFillSign[column + FillTileNum * row];
        if (!sign) mCurFillCount++;
        sign = true;
    }
}
