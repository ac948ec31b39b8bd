namespace Quorvel.Game.Toolkit.Scratch;

/// <summary>
/// One scratch: up to twelve points in shares of the screen, from the bottom left, drawn as a ribbon that widens from the oldest
/// point towards a tip beyond the newest. Every drawing after the die-out time takes the oldest point away, so a scratch that gets
/// no new points shortens and goes. Nothing is allocated once it is made.
/// </summary>
public sealed class QVScratchRender
{
    public const int MaxIndex = 12;

    /// <summary>Twelve triangles for each point between the first and the last, of at most twelve.</summary>
    const int MostVertices = 12 * MaxIndex;

    readonly Vector3[] mVertexes = new Vector3[MostVertices];
    readonly Colour[] mColours = new Colour[MostVertices];
    readonly List<Vector2> mPaths = new(MaxIndex + 1);
    readonly List<Vector2> mTempPoints = new(MaxIndex);
    Material? mMaterial;
    Colour mTopColor = Colour.White, mMidColor = new(1, 0, 0), mBottomColor = Colour.White;
    float mScratchWith = 1, mForwardLength = 10, mZValue, mMinWith = 0.001f, mDieoutTime, mDieoutTimeRec;

    /// <summary>Whether a finger is drawing it.</summary>
    public bool IsUsed { get; set; }

    /// <summary>The finger that draws it; <see cref="int.MinValue"/>, which no finger is, when none does.</summary>
    public int Tag { get; set; } = int.MinValue;

    /// <summary>The oldest first.</summary>
    public IReadOnlyList<Vector2> Points => mPaths;

    /// <summary>A scratch of one or two points is not drawn, and stays until it is reused or cleared.</summary>
    public bool CanRender => mPaths.Count > 2;

    /// <summary>Free for a new finger or a new scratch.</summary>
    public bool IsFree => mPaths.Count <= 2 && !IsUsed;

    /// <param name="width">The half-width that the newest point would have, in shares of the screen.</param>
    /// <param name="forwardLength">How far the tip reaches beyond the newest point.</param>
    /// <param name="bottomColor">The right edge, seen along the way it goes; <paramref name="topColor"/> is the left.</param>
    /// <param name="dieoutTime">Seconds between one point going and the next.</param>
    public void SetProperties(
        Material material, float width, float forwardLength, Colour bottomColor, Colour topColor, Colour midColor, float zValue,
        float dieoutTime, float minWidth)
    {
        (mMaterial, mScratchWith, mForwardLength, mBottomColor, mTopColor) = (material, width, forwardLength, bottomColor, topColor);
        (mMidColor, mZValue, mDieoutTime, mMinWith) = (midColor, zValue, dieoutTime, minWidth);
    }

    public void Clear() => mPaths.Clear();

    /// <summary>With twelve points already the oldest goes first.</summary>
    public void AddNewPoint(Vector2 point)
    {
        if (mPaths.Count == MaxIndex) mPaths.RemoveAt(0);
        mPaths.Add(point);
    }

    /// <summary>A straight scratch of twelve evenly spaced points, both ends included, that no finger holds.</summary>
    public void AddScratch(Vector2 start, Vector2 end)
    {
        IsUsed = false;
        Clear();
        for (int i = 0; i < MaxIndex; i++) mPaths.Add(start + (end - start) * i / (MaxIndex - 1));
    }

    /// <summary>Draws into the view being drawn, and then lets the oldest point go once its time has come.</summary>
    public void Render()
    {
        if (!CanRender) return;
        DrawVextexes(GenerateVextexes());
        RemoveFirstPoint();
    }

    /// <summary>Fills the vertex buffer with the ribbon's triangles, and returns how many corners there are.</summary>
    public int GenerateVextexes()
    {
        int last = mPaths.Count - 1;
        var tip = mPaths[last] + mForwardLength * (mPaths[last] - mPaths[last - 1]).Unit();
        var blend = Colour.Blend(mTopColor, mBottomColor, 0.5f);
        mTempPoints.Clear();
        for (int k = 1; k < last; k++) mTempPoints.Add(CalcVerticalPoint(k, k + 1, mScratchWith));

        int count = 0;
        Side(mTopColor, mirrored: false);
        Side(mBottomColor, mirrored: true);
        return count;

        // The left edge from the oldest point to the tip; the right edge mirrors it through the middle line.
        void Side(Colour edgeColour, bool mirrored)
        {
            Vector2 Edge(int k) => mirrored ? 2 * mPaths[k] - mTempPoints[k - 1] : mTempPoints[k - 1];
            Corner(mPaths[0], blend);
            Corner(mPaths[1], mMidColor);
            Corner(Edge(1), edgeColour);
            for (int k = 1; k < last - 1; k++)
            {
                Corner(mPaths[k], mMidColor);
                Corner(mPaths[k + 1], mMidColor);
                Corner(Edge(k), edgeColour);
                Corner(Edge(k), edgeColour);
                Corner(Edge(k + 1), edgeColour);
                Corner(mPaths[k + 1], mMidColor);
            }
            Corner(mPaths[last - 1], mMidColor);
            Corner(tip, blend);
            Corner(Edge(last - 1), edgeColour);
        }

        void Corner(Vector2 point, Colour colour)
        {
            mVertexes[count] = new(point, mZValue);
            mColours[count++] = colour;
        }
    }

    /// <summary>The left edge beside point a, going towards point b: its half-width grows with a, and is never under the least.</summary>
    /// <param name="length">A negative one gives the right edge.</param>
    public Vector2 CalcVerticalPoint(int indexA, int indexB, float length)
    {
        var along = (mPaths[indexB] - mPaths[indexA]).Unit();
        float share = indexA / (float)MaxIndex * length;
        float half = length >= 0 ? MathF.Max(share, mMinWith) : MathF.Min(share, -mMinWith);
        return mPaths[indexA] + new Vector2(-along.Y, along.X) * half;
    }

    /// <summary>The ribbon over the whole view being drawn, whose corners run from (0, 0) to (1, 1).</summary>
    public void DrawVextexes(int count)
    {
        using (Immediate.OnUnitSquare()) Immediate.DrawTriangles(mVertexes.AsSpan(0, count), mColours.AsSpan(0, count), mMaterial);
    }

    /// <summary>At most one point a drawing, however long the frame.</summary>
    public void RemoveFirstPoint()
    {
        mDieoutTimeRec += Clock.Delta;
        if (mDieoutTimeRec < mDieoutTime) return;
        mDieoutTimeRec = 0;
        if (mPaths.Count > 0) mPaths.RemoveAt(0);
    }
}
