/*
 * Checks the sample models as geometry: each catalogued object is built, written as GLB and read
 * back by an independent reader, and the basic solids are tested triangle by triangle for their
 * direction.
 */
using Velm.Service.Samples.Collection;
using Velm.Service.Samples.Models;

namespace Velm.Service.Tests.Samples;

public sealed class SampleModelTests
{
    [Fact]
    public void Every_model_is_valid_glTF_standing_on_its_origin_within_budget() => Assert.All(Objects.All, piece =>
    {
        // The reader validates as it parses: bounds, unit normals, index ranges, alignment.
        var root = SharpGLTF.Schema2.ModelRoot.ParseGLB(GlbWriter.Write(Model.Build(piece.Shape), piece.Title.English));
        var primitives = Assert.Single(root.LogicalMeshes).Primitives;

        // The lower bound catches shapes that came out nearly empty, the upper one keeps them
        // light to draw.
        Assert.InRange(primitives.Sum(part => part.GetTriangleIndices().Count()), 200, 6000);
        var points = primitives.SelectMany(part => part.GetVertexAccessor("POSITION").AsVector3Array());
        // The lowest point must be at height 0, give or take 0.01, so that a placed model neither
        // floats nor sinks.
        Assert.InRange(points.Min(at => at.Y), -0.01, 0.01);
    });

    [Fact]
    public void Solids_face_outwards()
    {
        // Each solid surrounds the origin, which the direction test below relies on; one placed
        // elsewhere could fail it although correct.
        Action<Model>[] solids =
        [
            model => model.Box(Material.Oak, Vector3.Zero, Vector3.One, 0.1f),
            model => model.Ball(Material.Oak, Vector3.Zero, Vector3.One),
            model => model.Drum(Material.Oak, 1, -1, 1),
            model => model.Rod(Material.Oak, -Vector3.UnitY, Vector3.UnitY, 1, 1),
        ];
        var parts = solids.Select(solid => Model.Build(solid).Parts[Material.Oak]);
        Assert.All(parts, part => Assert.All(part.Indices.Chunk(3), corners =>
        {
            Vector3 a = part.Positions[corners[0]], b = part.Positions[corners[1]], c = part.Positions[corners[2]];
            // The cross product points to the side from which the corners run counter-clockwise.
            // For (0,0,1), (1,0,1), (0,1,1) it is (0,0,1), and its product with the first corner
            // is 1, so the face looks away from the origin.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0);
            // The stored normals, used for lighting, must agree with that direction.
            Assert.True(Vector3.Dot(part.Normals[corners[0]], a) > 0);
        }));
    }
}
