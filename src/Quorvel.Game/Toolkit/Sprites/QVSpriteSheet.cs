namespace Quorvel.Game.Toolkit.Sprites;

/// <summary>
/// Plays an atlas of <see cref="TileX"/> by <see cref="TileY"/> frames on its object's mesh, scrolls the texture, and may wave
/// the mesh's vertices up and down. It works on its own copies of the material and the mesh.
/// </summary>
public sealed class QVSpriteSheet : Component
{
    /// <summary>The columns and rows of frames in the atlas.</summary>
    public int TileX = 8, TileY = 8;

    /// <summary>How far the texture scrolls a second, in texture widths and heights.</summary>
    public float RollingSpeedX, RollingSpeedY;

    /// <summary>How far up and down the vertices wave; 0 keeps the mesh still.</summary>
    public float WaveRange = 0.1f;

    /// <summary>Degrees a second by which each vertex's wave goes on.</summary>
    public float WaveFrequency = 1;

    /// <summary>Frames a second.</summary>
    public float Frames = 24;

    MeshRenderer? mMeshRender;
    Material? mMaterial;
    Mesh? mMesh;
    Picture? mAtlas;
    Picture[] mSegmentTextures = [];
    float mSpriteSheetIndex;
    float[] mVerticesTime = [];
    Vector3[] mVertices = [];

    /// <summary>The frames, row by row from the atlas's top row, each left to right.</summary>
    public IReadOnlyList<Picture> SegmentTextures => mSegmentTextures;

    /// <summary>Finds the renderer, its material and its mesh, and gives each vertex a wave of its own.</summary>
    public void NecessaryPartsTest()
    {
        mMeshRender = Owner.Get<MeshRenderer>();
        mMaterial = mMeshRender?.SharedMaterials.Count > 0 ? mMeshRender.Material : null;
        if (mMaterial == null) Log.Error("Need a MeshRender and material!!!!");
        if (mMeshRender?.Mesh.IfExists() is not { } shared)
        {
            Log.Error("Need a mMeshFilter and mesh!!!!");
            return;
        }
        mMeshRender.Mesh = mMesh = shared.Copy();
        mVerticesTime = [.. mMesh.Positions.Select(_ => Dice.Between(0f, 360f))];
        mVertices = [.. mMesh.Positions];
    }

    /// <summary>Cuts the atlas into frames and starts again from the first. The atlas is kept, so this can be called again.</summary>
    public void ResetTextures()
    {
        mSpriteSheetIndex = 0;
        if (mMaterial == null) return;

        // What is shown may be a frame cut before; the atlas itself is kept for cutting again.
        if (mMaterial.Texture is Picture shown && !mSegmentTextures.Contains(shown)) mAtlas = shown;
        ReleaseFrames();
        if (mAtlas == null)
        {
            Log.Error($"{this}: the sprite sheet needs a texture whose pixels can be read.");
            return;
        }
        if (TileX <= 0 || TileY <= 0 || mAtlas.Width < TileX || mAtlas.Height < TileY) return;
        int width = mAtlas.Width / TileX, height = mAtlas.Height / TileY;
        mSegmentTextures = new Picture[TileX * TileY];
        for (int row = 0; row < TileY; row++)
            for (int column = 0; column < TileX; column++)
                mSegmentTextures[row * TileX + column] = Block(mAtlas, column * width, (TileY - 1 - row) * height, width, height);
    }

    protected override void OnStart()
    {
        NecessaryPartsTest();
        ResetTextures();
    }

    protected override void OnUpdate()
    {
        if (mMaterial != null) ShowFrame(mMaterial);
        if (WaveRange != 0 && mMesh.Exists()) Wave(mMesh);
    }

    protected override void OnDestroy() => ReleaseFrames();

    void ReleaseFrames()
    {
        if (mMaterial != null && mSegmentTextures.Contains(mMaterial.Texture)) mMaterial.Texture = mAtlas;
        foreach (var frame in mSegmentTextures) frame.Destroy();
        mSegmentTextures = [];
    }

    void ShowFrame(Material material)
    {
        if (mSegmentTextures.Length > 0)
        {
            mSpriteSheetIndex += Clock.Delta * Frames;
            int count = mSegmentTextures.Length, frame = (int)mSpriteSheetIndex % count;
            material.Texture = mSegmentTextures[frame < 0 ? frame + count : frame];
        }
        var tile = material.Tile;
        material.Tile = tile with { X = tile.X + RollingSpeedX * Clock.Delta, Y = tile.Y + RollingSpeedY * Clock.Delta };
    }

    void Wave(Mesh mesh)
    {
        var positions = mesh.Positions;
        for (int k = 0; k < positions.Count && k < mVertices.Length; k++)
        {
            positions[k] = mVertices[k] with { Y = mVertices[k].Y + WaveRange * TZUtils.HighPerformanceSin(mVerticesTime[k]) };
            mVerticesTime[k] += Clock.Delta * WaveFrequency;
        }
        mesh.Moved();
    }

    /// <summary>A copy of a block of pixels; rows count from the bottom.</summary>
    static Picture Block(Picture atlas, int x, int y, int width, int height)
    {
        var block = new Picture(width, height) { Name = atlas.Name, Repeats = atlas.Repeats, HasMipmaps = atlas.HasMipmaps };
        for (int row = 0; row < height; row++) atlas.Pixels.Slice((y + row) * atlas.Width + x, width).CopyTo(block.Pixels[(row * width)..]);
        return block;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVSpriteSheet)source;
        (TileX, TileY, RollingSpeedX, RollingSpeedY) = (from.TileX, from.TileY, from.RollingSpeedX, from.RollingSpeedY);
        (WaveRange, WaveFrequency, Frames) = (from.WaveRange, from.WaveFrequency, from.Frames);
    }
}
