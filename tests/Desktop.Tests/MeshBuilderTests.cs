using System.Numerics;

namespace LaneShooter.Desktop.Tests;

public class MeshBuilderTests
{
    public static TheoryData<string> Shapes => new() { "sphere", "cylinder", "cone" };

    // The shading is two-sided and tells the lit side by the winding: a face wound against its normal is drawn at
    // half its colour, as the tops of the flat cylinders under monsters and meteor warnings once were.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_is_wound_toward_its_normal(string shape)
    {
        var mesh = shape switch
        {
            "sphere" => MeshBuilder.SphereShape(0.5f, 7, 12),
            "cylinder" => MeshBuilder.CylinderShape(0.5f, 0.5f, 2, 12),
            _ => MeshBuilder.CylinderShape(0.5f, 0, 1, 12),
        };

        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            var normal = mesh.Normals[mesh.Indices[i]] + mesh.Normals[mesh.Indices[i + 1]] + mesh.Normals[mesh.Indices[i + 2]];
            var face = Vector3.Cross(b - a, c - a);
            // The cone's tip closes its side with triangles of no area, which draw nothing.
            if (face.LengthSquared() < 1e-12f) continue;
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{shape}: triangle {i / 3} of {a}, {b}, {c}");
        }
    }
}
