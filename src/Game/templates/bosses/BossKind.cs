/*
 * Holds the tuning table of the five bosses, as immutable records whose required values come
 * through the constructor and whose finer values have defaults that an entry may override. The
 * bullet templates read BossName, BulletSize and Main from an entry, so edits here also change
 * bullet names, sizes and tints. Look is an array, which record equality compares by reference:
 * two kinds with the same parts in separate arrays are not equal.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Gameplay.World.Bosses;

namespace LaneShooter.Game.Templates.Bosses;

/// <summary>
/// One stage's boss as a designer would tune it: how it moves, its gun, its hit points and score, and its look as a
/// few large shapes (every boss is far bigger than any monster, and each has its own silhouette and colours).
/// </summary>
public sealed record BossKind(
    BossControler.IDBoss Id,
    string BossName,
    bool FollowsShip,
    BossKind.GunKind Gun,
    float BaseHp,
    int BaseScore,
    float Width,
    float Height,
    BossKind.Part[] Look)
{
    /// <summary>
    /// The number in Spread3 does not fix the bullet count, which comes from BulletsPerShot: Rocky
    /// and Demon use Spread3 with 5. In the table, the Spread3 bosses do not follow the ship and
    /// the Stream bosses do.
    /// </summary>
    public enum GunKind { Spread3, Stream }

    /// <summary>One shape of the look, placed in the boss's own space (the origin on the ground at its centre).</summary>
    public readonly record struct Part(ShapeKind Shape, Color Color, Vector3 Position, Vector3 Scale, Vector3 Euler = default);

    /// <summary>
    /// The values from here down are defaults for entries that set nothing of their own. Cragon
    /// overrides none, so changing a default always changes Cragon, and also each other boss that
    /// leaves that value alone.
    /// </summary>
    public int BulletsPerShot { get; init; } = 3;
    public float Degree { get; init; } = 15f;
    /// <summary>
    /// Multiplied by BulletsPerShot this gives the bullets in a burst: 3 x 3 = 9 for Cragon, 1 x 6
    /// = 6 for Slime and 5 x 4 = 20 for Demon.
    /// </summary>
    public int ShotsPerBurst { get; init; } = 3;
    public float SecondsBetweenShots { get; init; } = 0.3f;
    public float BulletSpeed { get; init; } = 9f;
    public float BulletRange { get; init; } = 80f;
    public float BulletSize { get; init; } = 0.6f;
    /// <summary>
    /// No entry overrides the per-level values, so the five bosses share them and differ only in
    /// their base figures. This one is a small fraction, on another scale than the Percent values
    /// below.
    /// </summary>
    public float AdditionalSpeedPerLevel { get; init; } = 0.004f;
    /// <summary>
    /// Percent values are written as whole numbers, 10 and not 0.1; keep to that scale when tuning.
    /// </summary>
    public float PercentHpPerLevel { get; init; } = 10f;
    public float PercentScorePerLevel { get; init; } = 5f;
    public float PercentMoveSpeedPerLevel { get; init; } = 1f;
    /// <summary>
    /// Both ranges are given as minimum, then maximum, and no entry replaces them, so a change here
    /// applies to the whole table. X is symmetrical about 0, while Z is centred on 45.
    /// </summary>
    public (float Min, float Max) RangeX { get; init; } = (-4.5f, 4.5f);
    public (float Min, float Max) RangeZ { get; init; } = (38f, 52f);

    /// <summary>
    /// Entries run in id order, boss00 to boss04, with base hit points rising from 1000 to 2500 and
    /// base score from 600 to 1700. In a Look, paired parts mirror each other: X changes sign and
    /// so does the turn, as with Cragon's slabs at -2.3 and 2.3, turned 20 and -20. Move both parts
    /// of a pair together to keep the shape even. Small face details lie toward negative Z, in
    /// front of the body's centre.
    /// </summary>
    public static readonly BossKind[] All =
    [
        new(BossControler.IDBoss.boss00, "Cragon", false, GunKind.Spread3, 1000f, 600, 4.6f, 3.6f,
        [
            new(ShapeKind.Cube, Color.FromHex("#c8461e"), new Vector3(0f, 1.6f, 0f), new Vector3(3.2f, 2.2f, 3.6f)),
            new(ShapeKind.Cube, Color.FromHex("#e8a33a"), new Vector3(0f, 1.9f, -1.9f), new Vector3(2f, 1.4f, 1.2f)),
            new(ShapeKind.Cone, Color.FromHex("#f4e3b0"), new Vector3(-0.7f, 3.2f, -1.7f), new Vector3(0.45f, 1.1f, 0.45f)),
            new(ShapeKind.Cone, Color.FromHex("#f4e3b0"), new Vector3(0.7f, 3.2f, -1.7f), new Vector3(0.45f, 1.1f, 0.45f)),
            new(ShapeKind.Cube, Color.FromHex("#8a2a14"), new Vector3(-2.3f, 2.4f, 0.4f), new Vector3(1.8f, 0.2f, 2.4f), new Vector3(0f, 0f, 20f)),
            new(ShapeKind.Cube, Color.FromHex("#8a2a14"), new Vector3(2.3f, 2.4f, 0.4f), new Vector3(1.8f, 0.2f, 2.4f), new Vector3(0f, 0f, -20f)),
        ]),
        new(BossControler.IDBoss.boss01, "Slime", true, GunKind.Stream, 1300f, 800, 4.8f, 3f,
        [
            new(ShapeKind.Sphere, Color.FromHex("#56e05a").WithAlpha(0.85f), new Vector3(0f, 1.4f, 0f), new Vector3(4.8f, 2.8f, 4.4f)),
            new(ShapeKind.Sphere, Color.FromHex("#2f9a3a"), new Vector3(0f, 2.8f, 0f), new Vector3(1.6f, 1.2f, 1.6f)),
            new(ShapeKind.Sphere, Color.White, new Vector3(-0.9f, 2f, -1.9f), new Vector3(0.8f, 0.8f, 0.5f)),
            new(ShapeKind.Sphere, Color.White, new Vector3(0.9f, 2f, -1.9f), new Vector3(0.8f, 0.8f, 0.5f)),
            new(ShapeKind.Sphere, Color.FromHex("#101010"), new Vector3(-0.9f, 2f, -2.15f), new Vector3(0.35f, 0.35f, 0.2f)),
            new(ShapeKind.Sphere, Color.FromHex("#101010"), new Vector3(0.9f, 2f, -2.15f), new Vector3(0.35f, 0.35f, 0.2f)),
        ])
        { BulletsPerShot = 1, ShotsPerBurst = 6, SecondsBetweenShots = 0.18f },
        new(BossControler.IDBoss.boss02, "Rocky", false, GunKind.Spread3, 1700f, 1000, 5f, 4.2f,
        [
            new(ShapeKind.Cube, Color.FromHex("#7b6d5e"), new Vector3(0f, 1.3f, 0f), new Vector3(4.6f, 2.6f, 3.8f)),
            new(ShapeKind.Cube, Color.FromHex("#9c8f80"), new Vector3(0f, 3.2f, 0.2f), new Vector3(3f, 1.4f, 2.6f), new Vector3(0f, 15f, 0f)),
            new(ShapeKind.Cube, Color.FromHex("#5a4f44"), new Vector3(-2.8f, 1.2f, -0.5f), new Vector3(1.2f, 1.8f, 1.2f), new Vector3(0f, 30f, 0f)),
            new(ShapeKind.Cube, Color.FromHex("#5a4f44"), new Vector3(2.8f, 1.2f, -0.5f), new Vector3(1.2f, 1.8f, 1.2f), new Vector3(0f, -30f, 0f)),
            new(ShapeKind.Sphere, Color.FromHex("#ffb020"), new Vector3(0f, 3.2f, -1.2f), new Vector3(0.7f, 0.5f, 0.3f)),
        ])
        { BulletsPerShot = 5, Degree = 12f, BulletSize = 0.75f },
        new(BossControler.IDBoss.boss03, "Spirit", true, GunKind.Stream, 2000f, 1300, 4.2f, 4.6f,
        [
            new(ShapeKind.Capsule, Color.FromHex("#b8a6ff").WithAlpha(0.8f), new Vector3(0f, 2.6f, 0f), new Vector3(2.6f, 2.2f, 2.6f)),
            new(ShapeKind.Cylinder, Color.FromHex("#7ff0ff"), new Vector3(0f, 1.2f, 0f), new Vector3(4.2f, 0.15f, 4.2f)),
            new(ShapeKind.Cylinder, Color.FromHex("#7ff0ff"), new Vector3(0f, 4.4f, 0f), new Vector3(2.6f, 0.12f, 2.6f)),
            new(ShapeKind.Sphere, Color.FromHex("#ffffff"), new Vector3(0f, 3.2f, -1.2f), new Vector3(0.9f, 0.5f, 0.3f)),
        ])
        { BulletsPerShot = 2, ShotsPerBurst = 5, SecondsBetweenShots = 0.22f },
        new(BossControler.IDBoss.boss04, "Demon", false, GunKind.Spread3, 2500f, 1700, 5.2f, 4.4f,
        [
            new(ShapeKind.Cube, Color.FromHex("#5c0c1a"), new Vector3(0f, 1.8f, 0f), new Vector3(3.6f, 3f, 3f)),
            new(ShapeKind.Sphere, Color.FromHex("#8e1424"), new Vector3(0f, 3.7f, -0.4f), new Vector3(2f, 1.6f, 1.8f)),
            new(ShapeKind.Cone, Color.FromHex("#151515"), new Vector3(-0.9f, 4.8f, -0.4f), new Vector3(0.5f, 1.4f, 0.5f), new Vector3(0f, 0f, 25f)),
            new(ShapeKind.Cone, Color.FromHex("#151515"), new Vector3(0.9f, 4.8f, -0.4f), new Vector3(0.5f, 1.4f, 0.5f), new Vector3(0f, 0f, -25f)),
            new(ShapeKind.Cube, Color.FromHex("#2a0508"), new Vector3(-2.6f, 2.6f, 0.6f), new Vector3(1.6f, 2.4f, 0.2f), new Vector3(0f, 30f, 0f)),
            new(ShapeKind.Cube, Color.FromHex("#2a0508"), new Vector3(2.6f, 2.6f, 0.6f), new Vector3(1.6f, 2.4f, 0.2f), new Vector3(0f, -30f, 0f)),
            new(ShapeKind.Sphere, Color.FromHex("#ff3a1a"), new Vector3(0f, 3.8f, -1.25f), new Vector3(1f, 0.35f, 0.3f)),
        ])
        { BulletsPerShot = 5, Degree = 14f, ShotsPerBurst = 4 },
    ];

    /// <summary>
    /// The first part of Look sets the boss's main colour, so the order of parts matters: putting
    /// another part first changes the bullet tint as well. Look needs at least one part, since an
    /// empty array would throw here. For Slime and Spirit the colour carries the body's alpha, 0.85
    /// and 0.8.
    /// </summary>
    public Color Main => Look[0].Color;
}
