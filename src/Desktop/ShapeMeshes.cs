using System.Numerics;
using LaneShooter.Engine.Rendering;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>
/// One GPU mesh per shape kind, lit by a fixed light. Unit sizes: cube 1; sphere diameter 1; cylinder and
/// capsule diameter 1, height 2 along y; cone base diameter 1, height 1, apex up; plane 10 x 10 facing up;
/// quad 1 x 1 facing -z. Round shapes come in three levels of detail, picked by their size on screen.
/// </summary>
internal sealed unsafe class ShapeMeshes : IDisposable
{
    private const string VertexShader =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Two-sided, so planes and quads light from either side. Mirroring the world into Raylib's handedness
    // flips the winding of every triangle: the faces GL calls front are the back ones.
    private const string FragmentShader =
        """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            if (gl_FrontFacing) n = -n;
            vec3 light = normalize(vec3(-0.35, 0.85, -0.4));
            float lit = 0.5 + 0.5 * max(dot(n, light), 0.0) + 0.12 * max(n.y, 0.0);
            finalColor = vec4(min(colDiffuse.rgb * lit, vec3(1.0)), colDiffuse.a);
        }
        """;

    /// <summary>Shapes smaller on screen than this many pixels use the coarser meshes.</summary>
    public const float FineAbovePixels = 90, MediumAbovePixels = 28;

    private readonly Mesh _cube, _plane, _quad;
    private readonly Mesh[] _sphere = new Mesh[3], _cylinder = new Mesh[3], _cone = new Mesh[3];
    private readonly Shader _shader;
    private Raylib_cs.Material _material;
    private static readonly Matrix4x4 CylinderLocal = Matrix4x4.CreateTranslation(0, -1, 0);
    private static readonly Matrix4x4 ConeLocal = Matrix4x4.CreateTranslation(0, -0.5f, 0);
    private static readonly Matrix4x4 QuadLocal = Matrix4x4.CreateRotationX(-MathF.PI / 2);
    private static readonly Matrix4x4 CapsuleBody = Matrix4x4.CreateTranslation(0, -1, 0) * Matrix4x4.CreateScale(1, 0.5f, 1);
    private static readonly Matrix4x4 CapsuleTop = Matrix4x4.CreateTranslation(0, 0.5f, 0);
    private static readonly Matrix4x4 CapsuleBottom = Matrix4x4.CreateTranslation(0, -0.5f, 0);

    public ShapeMeshes()
    {
        _cube = Raylib.GenMeshCube(1, 1, 1);
        (int Rings, int Slices)[] detail = [(12, 20), (7, 12), (4, 7)];
        for (int i = 0; i < detail.Length; i++)
        {
            _sphere[i] = MeshBuilder.Sphere(0.5f, detail[i].Rings, detail[i].Slices);
            _cylinder[i] = MeshBuilder.Cylinder(0.5f, 0.5f, 2, detail[i].Slices);
            _cone[i] = MeshBuilder.Cylinder(0.5f, 0, 1, detail[i].Slices);
        }
        _plane = Raylib.GenMeshPlane(10, 10, 1, 1);
        _quad = Raylib.GenMeshPlane(1, 1, 1, 1);
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        _material = Raylib.LoadMaterialDefault();
        if (Raylib.IsShaderValid(_shader)) _material.Shader = _shader;
    }

    /// <summary>Draws a shape; <paramref name="world"/> is already in Raylib's (mirrored) space, row-vector convention.</summary>
    public void Draw(ShapeKind kind, in Matrix4x4 world, Raylib_cs.Color color, bool wire, float screenPixels)
    {
        int lod = screenPixels > FineAbovePixels ? 0 : screenPixels > MediumAbovePixels ? 1 : 2;
        if (wire && kind == ShapeKind.Cube)
        {
            CubeEdges(world, color);
            return;
        }
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        if (wire) Rlgl.EnableWireMode();
        switch (kind)
        {
            case ShapeKind.Cube: Mesh(_cube, world); break;
            case ShapeKind.Sphere: Mesh(_sphere[lod], world); break;
            case ShapeKind.Cylinder: Mesh(_cylinder[lod], CylinderLocal * world); break;
            case ShapeKind.Cone: Mesh(_cone[lod], ConeLocal * world); break;
            case ShapeKind.Plane: Mesh(_plane, world); break;
            case ShapeKind.Quad: Mesh(_quad, QuadLocal * world); break;
            case ShapeKind.Capsule:
                Mesh(_cylinder[lod], CapsuleBody * world);
                Mesh(_sphere[lod], CapsuleTop * world);
                Mesh(_sphere[lod], CapsuleBottom * world);
                break;
        }
        if (wire) Rlgl.DisableWireMode();
    }

    // A cube's outline reads better as its twelve edges than as the wires of its triangles.
    private static void CubeEdges(in Matrix4x4 world, Raylib_cs.Color color)
    {
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(world));
        Raylib.DrawCubeWires(Vector3.Zero, 1, 1, 1, color);
        Rlgl.PopMatrix();
    }

    // Raylib's matrices are column-major for column vectors: the transpose of System.Numerics' row-vector form.
    private void Mesh(Mesh mesh, in Matrix4x4 world) => Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(world));

    public void Dispose()
    {
        Raylib.UnloadMesh(_cube);
        foreach (var m in _sphere) Raylib.UnloadMesh(m);
        foreach (var m in _cylinder) Raylib.UnloadMesh(m);
        foreach (var m in _cone) Raylib.UnloadMesh(m);
        Raylib.UnloadMesh(_plane);
        Raylib.UnloadMesh(_quad);
        if (Raylib.IsShaderValid(_shader)) Raylib.UnloadShader(_shader);
    }
}
