/*
 * Pairs a vertex array with a vertex buffer and an index buffer, so that a range of indices can be
 * drawn as triangles. The constructor turns a list of fields into the vertex layout, the factories
 * choose that list for a vertex type, and the setters fill the buffers and return the same object
 * for chaining. Only a mesh arrives with its indices; for scenery and flat vertices SetIndices has
 * to run before Draw.
 */
using Silk.NET.OpenGL;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Lighting;

namespace Skarnfield.Rendering;

/// <summary>Vertices and indices on the graphics device.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    private GeometryBuffer(GL gl, int stride, params ReadOnlySpan<Field> fields)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so binding the array later brings the index
        // buffer back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            var isBytes = fields[i] is Field.Color or Field.Bytes;
            // A float field's enum value is its number of components, so Vector3 gives 3.
            var count = isBytes ? 4 : (int)fields[i];
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray((uint)i);
            // Only Color is normalised: its byte 255 reaches the shader as 1, while Bytes keep
            // their values of 0 to 255. The attribute number is the field's place in the list.
            gl.VertexAttribPointer((uint)i, count, type, fields[i] == Field.Color, (uint)stride, (void*)offset);
            // Fields must be packed without gaps. Those of a mesh start at bytes 0, 12, 24, 32 and
            // 36.
            offset += isBytes ? count : count * sizeof(float);
        }
    }

    private enum Field
    {
        Vector2 = 2,
        Vector3,
        Vector4,
        Color,
        Bytes,
    }

    public static GeometryBuffer Of(GL gl, Mesh mesh) =>
        new GeometryBuffer(
            gl,
            sizeof(MeshVertex),
            Field.Vector3,
            Field.Vector3,
            Field.Vector2,
            Field.Color,
            Field.Bytes
        )
            .SetVertices<MeshVertex>(mesh.Vertices, BufferUsageARB.StaticDraw)
            .SetIndices(mesh.Indices, BufferUsageARB.StaticDraw);

    public static GeometryBuffer Of(GL gl, BakedScenery scenery) =>
        new GeometryBuffer(
            gl,
            sizeof(SceneryVertex),
            Field.Vector3,
            Field.Color,
            Field.Vector2,
            Field.Vector4,
            Field.Color
        ).SetVertices<SceneryVertex>(scenery.Vertices, BufferUsageARB.StaticDraw);

    public static GeometryBuffer ForFlatVertices(GL gl) =>
        new(gl, sizeof(FlatVertex), Field.Vector3, Field.Vector2, Field.Color);

    public GeometryBuffer SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        return this;
    }

    public GeometryBuffer SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        // Binding the array also selects its index buffer.
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        return this;
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        // With an index buffer bound, the last argument is an offset in bytes: first index 6
        // starts at byte 24.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
