using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>What it takes to delete an OpenGL object, and to strike it from the ledger, once its handle has gone.</summary>
readonly record struct GpuHandleRecord(uint Id, GpuKind Kind, long Bytes, Action<GL, uint> Delete);
