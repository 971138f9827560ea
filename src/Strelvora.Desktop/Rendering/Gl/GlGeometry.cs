/*
 * Keeps a vertex buffer and an index buffer under one vertex array and draws them instanced. The
 * constructor fixes the per-vertex layout, Fill replaces the contents of both buffers, and Draw
 * points the per-instance attributes at whatever array buffer is bound. Fill leaves the vertex
 * buffer bound, so the instance buffer has to be bound after it and before Draw.
 */
using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>Vertices and triangle corners on the graphics card.</summary>
sealed unsafe class GlGeometry : IDisposable
{
    const uint FirstInstanceAttribute = 4;

    readonly GL gl;
    readonly uint array, vertexBuffer, cornerBuffer;

    public GlGeometry(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, cornerBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, cornerBuffer);
        uint stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, null);
        gl.VertexAttribPointer(1, 3, GLEnum.Float, false, stride, (void*)Vertex.NormalOffset);
        gl.VertexAttribPointer(2, 2, GLEnum.Float, false, stride, (void*)Vertex.UvOffset);
        // Normalised, so a byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(3, 4, GLEnum.UnsignedByte, true, stride, (void*)Vertex.ColorOffset);
        for (uint i = 0; i < FirstInstanceAttribute + Instance.AttributeCount; i++)
        {
            gl.EnableVertexAttribArray(i);
            // These advance once per instance; Draw sets their pointers.
            if (i >= FirstInstanceAttribute) gl.VertexAttribDivisor(i, 1);
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners, bool changesOften)
    {
        BufferUsageARB usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(array);
        // The vertex array remembers the index buffer but not this binding.
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, corners, usage);
    }

    /// <summary>Draws a run of corners once for each of a run of instances, which it reads from the bound array buffer.</summary>
    public void Draw(CornerRange corners, int firstInstance, int instanceCount)
    {
        gl.BindVertexArray(array);
        for (uint i = 0; i < Instance.AttributeCount; i++)
        {
            // In bytes: i = 2 of instance 0 starts at 32, its third Vector4. Moving the pointers
            // selects the first instance, as OpenGL 3.3 has no base instance.
            long offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(Instance), (void*)offset);
        }
        // Start counts corners but the call takes bytes: 6 becomes 24.
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)corners.Count, GLEnum.UnsignedInt, (void*)(corners.Start * sizeof(int)),
            (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(cornerBuffer);
    }
}
