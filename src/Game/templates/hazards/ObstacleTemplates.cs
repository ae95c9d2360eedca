/*
 * Turns a table of three obstacles into object templates that stand on the lane, take damage and
 * end in an explosion. Register first has the explosion templates registered, since the rows refer
 * to blasts by name, and then adds a template per row that is not there yet. Its builder calls
 * Build, which makes a tagged trigger body, lets the row's Look delegate add the visible parts,
 * and hands body, bar, effects and numbers to the obstacle controller. The health bar and death
 * effect come from the monsters' templates and must be in the library beforehand.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Obstacles;
using LaneShooter.Game.Templates.Enemies;

using LaneShooter.Game.Templates.Effects;

namespace LaneShooter.Game.Templates.Hazards;

/// <summary>
/// The obstacles the wall waves lay on the lane, pooled in "MiniBoss": a striped wooden barricade, a red fuel barrel
/// that goes up in a big blast, and a grey concrete wall that fire cannot burn; each with a health bar.
/// </summary>
public static class ObstacleTemplates
{
    public const string Barricade = "Obstacle_Barricade";
    public const string Barrel = "Obstacle_Barrel";
    public const string Wall = "Obstacle_Wall";
    /// <summary>
    /// The blast names are taken from the explosion templates rather than spelled out again, so the
    /// lookup in Register stays in step with what was registered there.
    /// </summary>
    public const string BlastName = ExplosionTemplates.ObstacleName;
    public const string BarrelBlastName = ExplosionTemplates.ObstacleBarrelName;

    public static readonly string[] Names = { Barricade, Barrel, Wall };

    /// <summary>
    /// Blast is a template name, resolved in Register. Look gets just the size, as the colours are
    /// fixed in each look method.
    /// </summary>
    private sealed record Kind(string Name, Vector3 Size, float Hp, int Score, bool BurnImmune, int MaxDrop, string Blast, Action<SceneObject, Vector3> Look);

    /// <summary>
    /// The barrel is the weakest, with 18 hit points, and has a blast of its own. The wall is the
    /// toughest at 60, is immune to burning and may drop two items where the others drop at most
    /// one.
    /// </summary>
    private static readonly Kind[] Kinds =
    {
        new(Barricade, new Vector3(2.6f, 1.3f, 0.6f), 30f, 12, false, 1, BlastName, BarricadeLook),
        new(Barrel, new Vector3(1.3f, 1.6f, 1.3f), 18f, 10, false, 1, BarrelBlastName, BarrelLook),
        new(Wall, new Vector3(3f, 2f, 0.9f), 60f, 20, true, 2, BlastName, WallLook),
    };

    public static void Register(TemplateLibrary templates)
    {
        // The blasts are explosions, so the explosion part can play them.
        ExplosionTemplates.Register(templates);
        foreach (var kind in Kinds)
        {
            if (templates.Contains(kind.Name)) continue;
            var bar = templates.Get(MonsterTemplates.HealthBarName);
            var die = templates.Get(MonsterTemplates.DieEffectName);
            // Works only after the explosions are registered above.
            var blast = templates.Get(kind.Blast);
            templates.Register(new ObjectTemplate(kind.Name, o => Build(o, kind, bar, die, blast)));
        }
    }

    private static void Build(SceneObject o, Kind kind, ObjectTemplate bar, ObjectTemplate die, ObjectTemplate blast)
    {
        var body = o.CreateChild("Body");
        body.Tag = ObstacleCheckCollider.TagObstacle;
        // The root stands on the ground, so the box is raised by half its height: the wall, 2
        // high, is centred at 1 and spans 0 to 2.
        body.AddComponent(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, kind.Size.Y / 2f, 0f), Size = kind.Size });
        body.AddComponent<ObstacleCheckCollider>();
        kind.Look(body, kind.Size);
        // Uses the longer of the two ground sides, so the marker is sized to the obstacle's widest
        // reach: 2.6 for the barricade, 1.3 for the barrel.
        DangerMarker.Add(o, MathF.Max(kind.Size.X, kind.Size.Z));
        var place = o.CreateChild("HpBarPlace");
        // Half a unit above the top, as the body grows upward from the ground; the barrel's bar
        // sits at 1.6 + 0.5 = 2.1.
        place.Transform.LocalPosition = new Vector3(0f, kind.Size.Y + 0.5f, 0f);
        o.AddComponent(new ObstacleController
        {
            baseHp = kind.Hp,
            baseScoreBonus = kind.Score,
            percentIncreaseHpPerLevel = 12f,
            percentIncreaseScoreBonusPerLevel = 5f,
            expBonus = 1,
            isImmueToBurn = kind.BurnImmune,
            bodyCharInfo = new BodyCharInfo { sizeOnCamera = kind.Size, centerPos = Vector3.Zero },
            body = body,
            hpBarTemplate = bar,
            hpBarPlaceHolder = place.Transform,
            effDie = die,
            explosionTemplate = blast,
            minItemDrop = 0,
            maxItemDrop = kind.MaxDrop,
            itemTypeDrop = [new ItemTypeDrop(null, 80f), new ItemTypeDrop(null, 20f)],
        });
    }

    // Brown planks with two yellow-and-black warning stripes.
    private static void BarricadeLook(SceneObject body, Vector3 s)
    {
        var wood = new Color(0.55f, 0.35f, 0.18f);
        Part(body, "PlankLow", ShapeKind.Cube, wood, new Vector3(0f, s.Y * 0.3f, 0f), new Vector3(s.X, s.Y * 0.25f, s.Z * 0.5f));
        Part(body, "PlankHigh", ShapeKind.Cube, wood, new Vector3(0f, s.Y * 0.75f, 0f), new Vector3(s.X, s.Y * 0.25f, s.Z * 0.5f));
        // Set slightly ahead of the plank so it is not buried in it. With a depth of 0.6 the
        // plank's front is at -0.15, while the stripe spans -0.142 to -0.182 and so shows by about
        // 0.03.
        Part(body, "StripeLow", ShapeKind.Cube, new Color(1f, 0.85f, 0.1f), new Vector3(0f, s.Y * 0.3f, -s.Z * 0.27f), new Vector3(s.X * 0.9f, s.Y * 0.12f, 0.04f));
        Part(body, "StripeHigh", ShapeKind.Cube, new Color(1f, 0.85f, 0.1f), new Vector3(0f, s.Y * 0.75f, -s.Z * 0.27f), new Vector3(s.X * 0.9f, s.Y * 0.12f, 0.04f));
        // Full height and centred at half of it, so the legs reach from the ground to the top of
        // the collider and carry both planks.
        Part(body, "LegL", ShapeKind.Cube, new Color(0.45f, 0.28f, 0.14f), new Vector3(-s.X * 0.4f, s.Y * 0.5f, 0f), new Vector3(0.18f, s.Y, s.Z));
        Part(body, "LegR", ShapeKind.Cube, new Color(0.45f, 0.28f, 0.14f), new Vector3(s.X * 0.4f, s.Y * 0.5f, 0f), new Vector3(0.18f, s.Y, s.Z));
    }

    // A red drum with two dark bands and a white hazard mark.
    private static void BarrelLook(SceneObject body, Vector3 s)
    {
        Part(body, "Drum", ShapeKind.Cylinder, new Color(0.85f, 0.12f, 0.1f), new Vector3(0f, s.Y / 2f, 0f), s);
        // Three per cent wider than the drum; at equal width the band would lie in the drum's own
        // surface.
        Part(body, "BandLow", ShapeKind.Cylinder, new Color(0.25f, 0.05f, 0.05f), new Vector3(0f, s.Y * 0.25f, 0f), new Vector3(s.X * 1.03f, 0.1f, s.Z * 1.03f));
        Part(body, "BandHigh", ShapeKind.Cylinder, new Color(0.25f, 0.05f, 0.05f), new Vector3(0f, s.Y * 0.75f, 0f), new Vector3(s.X * 1.03f, 0.1f, s.Z * 1.03f));
        Part(body, "Mark", ShapeKind.Cube, Color.White, new Vector3(0f, s.Y * 0.5f, -s.Z * 0.5f), new Vector3(0.35f, 0.35f, 0.04f));
    }

    // Grey concrete blocks under a dark cap.
    private static void WallLook(SceneObject body, Vector3 s)
    {
        var concrete = new Color(0.6f, 0.62f, 0.66f);
        // Each block is 0.48 of the width and centred a quarter out. On the wall, 3 wide, they
        // span 0.03 to 1.47 on either side, leaving a 0.06 seam in the middle.
        Part(body, "BlockL", ShapeKind.Cube, concrete, new Vector3(-s.X * 0.25f, s.Y * 0.45f, 0f), new Vector3(s.X * 0.48f, s.Y * 0.9f, s.Z));
        Part(body, "BlockR", ShapeKind.Cube, new Color(0.54f, 0.56f, 0.6f), new Vector3(s.X * 0.25f, s.Y * 0.45f, 0f), new Vector3(s.X * 0.48f, s.Y * 0.9f, s.Z));
        // Fills the top tenth: the blocks end at 0.9 of the height and the cap covers 0.9 to 1.0,
        // overhanging them a little.
        Part(body, "Cap", ShapeKind.Cube, new Color(0.3f, 0.32f, 0.36f), new Vector3(0f, s.Y * 0.95f, 0f), new Vector3(s.X * 1.02f, s.Y * 0.1f, s.Z * 1.05f));
    }

    private static void Part(SceneObject body, string name, ShapeKind shape, Color color, Vector3 at, Vector3 scale)
    {
        var part = body.CreateChild(name);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = scale;
        part.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
    }
}
