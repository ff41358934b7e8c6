/*
 * Uploads a mesh once, in the constructor, as an index buffer and one interleaved vertex buffer,
 * and records the layout in a vertex array, so that Draw only binds that and issues the call. Lay
 * writes one attribute at a time and moves the shared offset on, so the order of its calls fixes
 * the order within a vertex. Attributes that the mesh lacks take no room.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>
/// A mesh's buffers on the device. Each vertex lies in one piece, which a software renderer reads faster than the
/// attributes from a buffer each.
/// </summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray, indexCount;
    private readonly uint[] buffers;

    public DeviceMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        // Bound before the rest, because the vertex array records the element buffer and the
        // attribute pointers that are set while it is bound.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        buffers = [gl.GenBuffer(), gl.GenBuffer()];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // The locations are those that surface.vert declares.
        var skin = mesh.Skin?.Select(weights => new Vector3(weights.Bone, weights.Other, weights.Blend)).ToArray();
        var (count, offset) = (mesh.Positions.Length, 0);
        // Counted in floats: positions and normals of three each and uvs of two give 8, or 32
        // bytes a vertex, with the uvs at offset 6.
        var stride = Size(mesh.Positions) + Size(mesh.Normals) + Size(mesh.Uvs) + Size(mesh.LightMapUvs) + Size(mesh.Colors)
            + Size(skin);
        var vertices = new float[stride * count];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        Lay(0, mesh.Positions);
        Lay(1, mesh.Normals);
        Lay(2, mesh.Uvs);
        Lay(3, mesh.LightMapUvs);
        Lay(4, mesh.Colors);
        Lay(5, skin);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);

        void Lay<T>(uint location, T[]? values) where T : unmanaged
        {
            // The location then stays disabled, and the shader reads the context's constant value
            // for it.
            if (values is null) return;
            var size = Size(values);
            var floats = MemoryMarshal.Cast<T, float>(values);
            for (var vertex = 0; vertex < count; vertex++)
            {
                floats.Slice(vertex * size, size).CopyTo(vertices.AsSpan(vertex * stride + offset));
            }

            gl.EnableVertexAttribArray(location);
            var step = (uint)(stride * sizeof(float));
            // The last argument is a byte offset into the buffer bound to ArrayBuffer, not an
            // address in memory.
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, step, (void*)(offset * sizeof(float)));
            offset += size;
        }
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }

    private static int Size<T>(T[]? values) where T : unmanaged => values is null ? 0 : sizeof(T) / sizeof(float);
}
