/*
 * Registers two ground-tile templates that share one geometry and differ only in the road tint.
 * RegisterAll hands the library a build callback for each name; Build then puts a Background on
 * the tile's root and adds the surfaces and markings as child shapes through Part. Positions are
 * local to the tile's centre, so a tile spans half of TileLength either way along z.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;

namespace LaneShooter.Game.Templates.World;

/// <summary>
/// The lane's ground tiles, built from shapes: a road the width of the play rectangle between dark verges, solid
/// edge lines and dashed lines between the lanes. Two tints alternate so the scroll can be seen.
/// </summary>
public static class BackgroundTiles
{
    public const string RoadA = "Background_Road_A";
    public const string RoadB = "Background_Road_B";

    /// <summary>A tile's length along z.</summary>
    public const float TileLength = 20f;
    public const float RoadWidth = 14.5f;
    /// <summary>
    /// Reach of the verge from the tile's centre to one side, so Build doubles it.
    /// </summary>
    private const float VergeWidth = 30f;
    private const float DashLength = 3f;
    private const float DashGap = 2f;
    /// <summary>
    /// Splits the 14.5-wide road into three nearly equal lanes: 4.85, 4.8 and 4.85.
    /// </summary>
    private static readonly float[] LaneLineXs = { -2.4f, 2.4f };

    private static readonly Color RoadColorA = Color.FromHex("#2b3245");
    private static readonly Color RoadColorB = Color.FromHex("#283043");
    private static readonly Color VergeColor = Color.FromHex("#161b28");
    private static readonly Color EdgeColor = Color.FromHex("#8fa3cf");
    private static readonly Color DashColor = Color.FromHex("#5b6a8c");

    /// <summary>
    /// A name already in the library keeps its template, so a repeat call adds nothing.
    /// </summary>
    public static void RegisterAll(TemplateLibrary templates)
    {
        if (!templates.Contains(RoadA)) templates.Register(RoadA, o => Build(o, RoadColorA));
        if (!templates.Contains(RoadB)) templates.Register(RoadB, o => Build(o, RoadColorB));
    }

    private static void Build(SceneObject tile, Color road)
    {
        tile.AddComponent(new Background { height = TileLength });
        // The plane shape is 10 x 10 units.
        Part(tile, "Road", ShapeKind.Plane, Vector3.Zero, new Vector3(RoadWidth / 10f, 1f, TileLength / 10f), road);
        // One sheet runs under the whole road, set 0.02 lower so the two planes do not flicker at
        // equal depth.
        Part(tile, "Verge", ShapeKind.Plane, new Vector3(0f, -0.02f, 0f), new Vector3(VergeWidth * 2f / 10f, 1f, TileLength / 10f), VergeColor);
        Part(tile, "Edge L", ShapeKind.Cube, new Vector3(-RoadWidth / 2f, 0.03f, 0f), new Vector3(0.18f, 0.06f, TileLength), EdgeColor);
        Part(tile, "Edge R", ShapeKind.Cube, new Vector3(RoadWidth / 2f, 0.03f, 0f), new Vector3(0.18f, 0.06f, TileLength), EdgeColor);
        foreach (float x in LaneLineXs)
        {
            // Starting half a gap in keeps the dashes even across tile joins: z runs -9, -4, 1, 6,
            // the last dash ends at 9, and the 1 left over meets the next tile's 1 to make a full
            // gap of 2. This holds while TileLength is a multiple of dash plus gap.
            for (float z = -TileLength / 2f + DashGap / 2f; z + DashLength <= TileLength / 2f; z += DashLength + DashGap)
                Part(tile, "Dash", ShapeKind.Cube, new Vector3(x, 0.02f, z + DashLength / 2f), new Vector3(0.12f, 0.04f, DashLength), DashColor);
        }
    }

    private static void Part(SceneObject tile, string name, ShapeKind shape, Vector3 position, Vector3 scale, Color color)
    {
        var part = tile.CreateChild(name);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        part.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
    }
}
