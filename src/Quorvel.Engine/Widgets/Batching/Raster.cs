namespace Quorvel.Engine.Widgets.Batching;

/// <summary>A piece of a texture.</summary>
/// <param name="Pixels">Its size, when it was made to be drawn pixel for pixel; otherwise zero.</param>
/// <param name="IsSolid">Nothing shows through it, so it can be drawn without blending.</param>
readonly record struct Raster(Texture Texture, Area Uvs, Vector2 Pixels, bool IsSolid = false);
