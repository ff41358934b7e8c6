/*
 * Gathers the switches from a material and sets them all on each Apply, so nothing carries over
 * from the surface drawn before.
 */
using Silk.NET.OpenGL;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>The fixed switches that a surface is drawn with.</summary>
internal readonly record struct RasterState(Blend Blend, bool DoubleSided, bool Mirrored, bool DepthTest, int DepthOffset)
{
    public static RasterState Of(Material material, bool mirrored) =>
        new(material.Blend, material.DoubleSided, mirrored, material.DepthTest, material.DepthOffset);

    public void Apply(GL gl)
    {
        const int depthUnitsPerStep = 4;
        // Relies on the order of the enum: Alpha and whatever follows it blend and write no depth.
        var isBlended = Blend >= Blend.Alpha;
        Switch(gl, EnableCap.Blend, isBlended);
        // Sources are premultiplied. Multiply gives source * target + target * (1 - alpha), so an
        // opaque 0.5 over 0.8 leaves 0.4.
        gl.BlendFunc(Blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(!isBlended);
        gl.DepthFunc(DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
        Switch(gl, EnableCap.CullFace, !DoubleSided);
        // A mirroring transform reverses the winding, so the front face is reversed with it.
        gl.FrontFace(Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(gl, EnableCap.PolygonOffsetFill, DepthOffset != 0);
        // Positive offsets pull towards the viewer: 2 gives a factor of -1 and -8 units.
        gl.PolygonOffset(-Math.Sign(DepthOffset), -DepthOffset * depthUnitsPerStep);
    }

    private static void Switch(GL gl, EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
