namespace Quorvel.Engine.Rendering;

/// <summary>A named change of a mesh's shape, such as a smile, that is blended in before the bones move it.</summary>
/// <param name="Vertices">The vertices that it moves; the two other lists go with this one.</param>
public sealed record Morph(string Name, int[] Vertices, Vector3[] Offsets, Vector3[]? NormalOffsets = null);
