using System.Numerics;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>
/// Builds indexed shape meshes. Raylib's own spheres, cylinders and cones repeat every vertex of every triangle,
/// which a software renderer pays for in full; shared vertices cost a fraction.
/// </summary>
internal sealed unsafe class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<ushort> _indices = new();

    /// <summary>A sphere of the given radius around the origin.</summary>
    public static Mesh Sphere(float radius, int rings, int slices) => SphereShape(radius, rings, slices).Upload();

    /// <summary>A capped cylinder or cone standing on y = 0, up to y = height.</summary>
    public static Mesh Cylinder(float bottomRadius, float topRadius, float height, int slices) =>
        CylinderShape(bottomRadius, topRadius, height, slices).Upload();

    /// <summary>The positions, normals and triangles before they go to the GPU.</summary>
    public IReadOnlyList<Vector3> Positions => _positions;
    public IReadOnlyList<Vector3> Normals => _normals;
    public IReadOnlyList<ushort> Indices => _indices;

    internal static MeshBuilder SphereShape(float radius, int rings, int slices)
    {
        var b = new MeshBuilder();
        for (int r = 0; r <= rings; r++)
        {
            float phi = MathF.PI * r / rings;
            for (int s = 0; s <= slices; s++)
            {
                float theta = 2 * MathF.PI * s / slices;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.Vertex(n * radius, n);
            }
        }
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                int a = r * (slices + 1) + s, c = a + slices + 1;
                if (r > 0) b.Triangle(a, a + 1, c);
                if (r < rings - 1) b.Triangle(a + 1, c + 1, c);
            }
        }
        return b;
    }

    internal static MeshBuilder CylinderShape(float bottomRadius, float topRadius, float height, int slices)
    {
        var b = new MeshBuilder();
        // The side's normal leans by the slope so cones shade like cones.
        float slope = (bottomRadius - topRadius) / height;
        int side = b._positions.Count;
        for (int s = 0; s <= slices; s++)
        {
            float theta = 2 * MathF.PI * s / slices;
            var dir = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            var n = Vector3.Normalize(dir + new Vector3(0, slope, 0));
            b.Vertex(dir * bottomRadius, n);
            b.Vertex(dir * topRadius + new Vector3(0, height, 0), n);
        }
        for (int s = 0; s < slices; s++)
        {
            int a = side + s * 2;
            b.Triangle(a, a + 1, a + 3);
            b.Triangle(a, a + 3, a + 2);
        }
        b.Cap(bottomRadius, 0, -1, slices);
        if (topRadius > 0) b.Cap(topRadius, height, 1, slices);
        return b;
    }

    private void Cap(float radius, float y, float facing, int slices)
    {
        var n = new Vector3(0, facing, 0);
        int centre = _positions.Count;
        Vertex(new Vector3(0, y, 0), n);
        for (int s = 0; s <= slices; s++)
        {
            float theta = 2 * MathF.PI * s / slices;
            Vertex(new Vector3(MathF.Cos(theta) * radius, y, MathF.Sin(theta) * radius), n);
        }
        // Wound like the side, facing out: a top cap wound as the bottom one faced in, and the two-sided shading
        // then lit it as a face turned from the light, at half its colour.
        for (int s = 0; s < slices; s++)
        {
            if (facing > 0) Triangle(centre, centre + 2 + s, centre + 1 + s);
            else Triangle(centre, centre + 1 + s, centre + 2 + s);
        }
    }

    private void Vertex(Vector3 position, Vector3 normal)
    {
        _positions.Add(position);
        _normals.Add(normal);
    }

    private void Triangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    private Mesh Upload()
    {
        int n = _positions.Count;
        var mesh = new Mesh
        {
            VertexCount = n,
            TriangleCount = _indices.Count / 3,
            // Raylib frees these with its own allocator when the mesh is unloaded.
            Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(_indices.Count * sizeof(ushort))),
        };
        for (int i = 0; i < n; i++)
        {
            var p = _positions[i];
            var q = _normals[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = q.X; mesh.Normals[i * 3 + 1] = q.Y; mesh.Normals[i * 3 + 2] = q.Z;
            mesh.TexCoords[i * 2] = 0; mesh.TexCoords[i * 2 + 1] = 0;
        }
        for (int i = 0; i < _indices.Count; i++) mesh.Indices[i] = _indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
