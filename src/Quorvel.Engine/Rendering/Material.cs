namespace Quorvel.Engine.Rendering;

/// <summary>A shader, and the named values and textures that it is to draw with.</summary>
public sealed class Material(Shader shader) : Asset
{
    public const string ColourName = "_Color", TextureName = "_MainTex", TileName = "_MainTile";

    Dictionary<string, Vector4> values = [];
    Dictionary<string, Texture?> textures = [];
    int? queue;
    Cull? cull;

    public Shader Shader { get; set; } = shader;

    /// <summary>The shader's, until it is set.</summary>
    public int Queue
    {
        get => queue ?? Shader.Queue;
        set => queue = value;
    }

    /// <inheritdoc cref="Queue"/>
    public Cull Cull
    {
        get => cull ?? Shader.Cull;
        set => cull = value;
    }

    public Colour Colour
    {
        get => GetColour(ColourName);
        set => Set(ColourName, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureName);
        set => Set(TextureName, value);
    }

    /// <summary>The part of the texture that the mesh's coordinates 0..1 cover.</summary>
    public Area Tile
    {
        get => GetVector(TileName) is var tile ? new(tile.Z, tile.W, tile.X, tile.Y) : default;
        set => Set(TileName, new Vector4(value.Width, value.Height, value.X, value.Y));
    }

    /// <summary>The width of the outline in the mesh's units; 0 for none.</summary>
    public float Outline
    {
        get => GetFloat("_Outline");
        set => Set("_Outline", value);
    }

    /// <summary>The strength of the highlight; about 0.1 for cloth and hair.</summary>
    public float Gloss
    {
        get => GetFloat("_Gloss");
        set => Set("_Gloss", value);
    }

    /// <summary>0 is fully shaded, 1 is as if unlit.</summary>
    public float Flatness
    {
        get => GetFloat("_Flat");
        set => Set("_Flat", value);
    }

    public void Set(string name, float value) => values[name] = new(value);

    public void Set(string name, Vector4 value) => values[name] = value;

    public void Set(string name, Colour value) => values[name] = value.ToVector();

    public void Set(string name, Texture? value) => textures[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public Colour GetColour(string name) => Colour.FromVector(GetVector(name));

    public Vector4 GetVector(string name) => values.TryGetValue(name, out var value) || Shader.Defaults.TryGetValue(name, out value)
        ? value
        : name switch { ColourName => Vector4.One, TileName => new(1, 1, 0, 0), _ => Vector4.Zero };

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name).IfExists();

    public Material Copy() => new(Shader) { Name = Name, values = new(values), textures = new(textures), queue = queue, cull = cull };
}
