/*
 * Builds the visible body of a monster from coloured primitive shapes, without touching its stats
 * or collider. Add chooses one builder by the kind's id, and that builder places its pieces
 * through Part as children of the body. Sizes mostly scale with the kind's width and height,
 * measured from a foot at y = 0, and the front faces negative z.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Templates.Enemies;

/// <summary>The shapes of each monster kind, so every kind reads at a glance from the ship's camera.</summary>
public static class MonsterLooks
{
    /// <summary>
    /// Call it once per body: each call adds a further set of children. MonsterTemplates.Build
    /// gives it the same body that carries the collider, so shapes and hit box move together.
    /// </summary>
    public static void Add(SceneObject body, MonsterKind kind)
    {
        // The id decides here, not BodyShape, which only Critter reads. Changing BodyShape on
        // another row leaves its look as it is.
        switch (kind.Id)
        {
            case MonsterControler.IDMonster.monsterSpecial: Bomb(body, kind); break;
            case MonsterControler.IDMonster.treasure: Chest(body, kind); break;
            case MonsterControler.IDMonster.miniMonster00:
            case MonsterControler.IDMonster.miniMonster01: Critter(body, kind); break;
            case MonsterControler.IDMonster.superArmoredMonster: Brute(body, kind); break;
            // Zombies land here as well, since their rows keep a walker id; their own width,
            // height and colours tell them apart.
            default: Walker(body, kind); break;
        }
    }

    // A hunched capsule with a round head and arms reaching toward the ship.
    private static void Walker(SceneObject body, MonsterKind k)
    {
        float w = k.Width, h = k.Height;
        Part(body, "Torso", ShapeKind.Capsule, k.Skin, new Vector3(0f, h * 0.4f, 0f), new Vector3(w * 0.7f, h * 0.4f, w * 0.6f));
        // The head's centre sits 0.1 forward, and its radius is w * 0.25. The eyes repeat both
        // numbers to lie on its front surface, so change them together.
        Part(body, "Head", ShapeKind.Sphere, k.Skin, new Vector3(0f, h * 0.85f, -0.1f), new Vector3(w * 0.5f));
        Part(body, "Eyes", ShapeKind.Cube, new Color(1f, 0.95f, 0.3f), new Vector3(0f, h * 0.88f, -0.1f - w * 0.25f), new Vector3(w * 0.35f, 0.06f, 0.04f));
        // Each arm is w * 0.7 long and centred at -w * 0.4, so it reaches from -w * 0.05 to -w *
        // 0.75, out past the torso.
        Part(body, "ArmL", ShapeKind.Cube, k.Skin, new Vector3(-w * 0.35f, h * 0.6f, -w * 0.4f), new Vector3(0.15f, 0.15f, w * 0.7f));
        Part(body, "ArmR", ShapeKind.Cube, k.Skin, new Vector3(w * 0.35f, h * 0.6f, -w * 0.4f), new Vector3(0.15f, 0.15f, w * 0.7f));
    }

    // A black ball with a red fuse and a yellow spark.
    private static void Bomb(SceneObject body, MonsterKind k)
    {
        // Only the width counts here; the ball is as tall as it is wide and rests on the ground.
        float w = k.Width;
        Part(body, "Ball", ShapeKind.Sphere, k.Skin, new Vector3(0f, w * 0.5f, 0f), new Vector3(w));
        // Two percent wider than the ball, or the band would be hidden inside it.
        Part(body, "Band", ShapeKind.Cylinder, k.Accent, new Vector3(0f, w * 0.5f, 0f), new Vector3(w * 1.02f, 0.12f, w * 1.02f));
        Part(body, "Fuse", ShapeKind.Cylinder, k.Accent, new Vector3(0f, w * 1.1f, 0f), new Vector3(0.12f, 0.25f, 0.12f));
        Part(body, "Spark", ShapeKind.Sphere, new Color(1f, 0.95f, 0.2f), new Vector3(0f, w * 1.4f, 0f), new Vector3(0.25f));
    }

    // A gold chest with a brown lid and a bright lock.
    private static void Chest(SceneObject body, MonsterKind k)
    {
        float w = k.Width, h = k.Height;
        Part(body, "Box", ShapeKind.Cube, k.Skin, new Vector3(0f, h * 0.35f, 0f), new Vector3(w, h * 0.7f, w * 0.7f));
        // Overlaps the box a little: the box ends at h * 0.7 and the lid starts at h * 0.675,
        // leaving no gap.
        Part(body, "Lid", ShapeKind.Cube, k.Accent, new Vector3(0f, h * 0.8f, 0f), new Vector3(w * 1.05f, h * 0.25f, w * 0.75f));
        // Set just beyond the box's front face at -w * 0.35, so that it is not buried in the gold.
        Part(body, "Lock", ShapeKind.Cube, Color.White, new Vector3(0f, h * 0.6f, -w * 0.37f), new Vector3(0.2f, 0.25f, 0.05f));
    }

    // A small round or pointed critter with two pale horns.
    private static void Critter(SceneObject body, MonsterKind k)
    {
        float w = k.Width, h = k.Height;
        // The one piece whose shape comes from the row: a sphere for miniMonster00, a cone for
        // miniMonster01.
        Part(body, "Core", k.BodyShape, k.Skin, new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, w));
        Part(body, "HornL", ShapeKind.Cone, k.Accent, new Vector3(-w * 0.25f, h * 1.05f, 0f), new Vector3(0.15f, 0.3f, 0.15f));
        Part(body, "HornR", ShapeKind.Cone, k.Accent, new Vector3(w * 0.25f, h * 1.05f, 0f), new Vector3(0.15f, 0.3f, 0.15f));
    }

    // A wide grey block behind a blue steel plate, with a small head.
    private static void Brute(SceneObject body, MonsterKind k)
    {
        float w = k.Width, h = k.Height;
        Part(body, "Hull", ShapeKind.Cube, k.Skin, new Vector3(0f, h * 0.42f, 0f), new Vector3(w, h * 0.75f, w * 0.8f));
        // The hull's front is at -w * 0.4. With w = 1.8 the plate spans z from -0.696 to -0.816,
        // so it is sunk into the hull and still stands out.
        Part(body, "Plate", ShapeKind.Cube, k.Accent, new Vector3(0f, h * 0.45f, -w * 0.42f), new Vector3(w * 1.1f, h * 0.6f, 0.12f));
        Part(body, "Head", ShapeKind.Sphere, k.Skin, new Vector3(0f, h * 0.9f, 0f), new Vector3(w * 0.4f));
        Part(body, "Visor", ShapeKind.Cube, new Color(1f, 0.2f, 0.1f), new Vector3(0f, h * 0.92f, -w * 0.2f), new Vector3(w * 0.3f, 0.07f, 0.04f));
    }

    /// <summary>
    /// Position and scale are local to the body, so moving or scaling the body carries the pieces
    /// along.
    /// </summary>
    private static void Part(SceneObject body, string name, ShapeKind shape, Color color, Vector3 position, Vector3 scale)
    {
        var o = body.CreateChild(name);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        o.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
    }
}
