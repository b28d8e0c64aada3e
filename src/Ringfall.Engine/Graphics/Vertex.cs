using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>One corner of a face, laid out as the graphics card reads it.</summary>
/// <param name="Color">Red in the lowest byte, alpha in the highest.</param>
/// <param name="Part">The index of the mesh's part that carries the face.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Part, Finish Finish);
