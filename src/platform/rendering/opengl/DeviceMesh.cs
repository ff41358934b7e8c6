using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>A mesh's buffers on the device.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray, indexCount;
    private readonly List<uint> buffers = [];

    public DeviceMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        // The locations are those that surface.vert declares.
        Attribute(0, mesh.Positions);
        Attribute(1, mesh.Normals);
        Attribute(2, mesh.Uvs);
        Attribute(3, mesh.LightMapUvs);
        Attribute(4, mesh.Colors);
        Attribute(5, mesh.Skin?.Select(weights => new Vector3(weights.Bone, weights.Other, weights.Blend)).ToArray());
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(CollectionsMarshal.AsSpan(buffers));
    }

    private void Attribute<T>(uint location, T[]? values) where T : unmanaged
    {
        if (values is null) return;
        Upload(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }
}
