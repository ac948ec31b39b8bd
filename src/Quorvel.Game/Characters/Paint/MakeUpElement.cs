namespace Quorvel.Game.Characters.Paint;

/// <summary>One make-up mesh, and what has been baked on it since its gymnast woke. Its saved picture is named after it.</summary>
public sealed class MakeUpElement
{
    static readonly Vector2 BrushScale = new(1.1f);

    Picture? saveTexture;

    public MakeUpElement(SceneObject target)
    {
        Canvas = target.Require<KDCanvas>();
        Canvas.SetDefaultCanvasMaterial();
    }

    public KDCanvas Canvas { get; }

    public SceneObject target => Canvas.Owner;

    public bool isSaved => saveTexture != null;

    /// <summary>
    /// Takes up a new colour, which goes on over what has been baked in this visit, or else over what was saved in an earlier one.
    /// </summary>
    public void Dip(string colourPath, bool wasWorn)
    {
        if ((saveTexture ?? (wasWorn ? GameUtils.GetTextureFrom(target.Name) : null)) is { } under) Canvas.CanvasMaterial!.Texture = under;
        Canvas.SetTargetTexture(colourPath);
        Canvas.Clear();
    }

    public bool Paint(Vector3 worldPoint) => Canvas.DrawPoint(worldPoint, new(1, 0, 0), BrushScale);

    public void Bake() => Canvas.SaveResultToTexture(ref saveTexture);

    public void Save() => GameUtils.SaveTextureInBackground(saveTexture, GameUtils.TexturePath(target.Name));
}
