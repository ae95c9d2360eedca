using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Game.Templates.Survivors;

/// <summary>
/// How one survivor kind looks: a small person in a bright suit with a white helmet over a teal rescue ring, told
/// apart from the others by the suit's colour and what it carries.
/// </summary>
public sealed record SurvivorLook(int Id, string Name, Color Suit, ShapeKind Gear, Color GearColor)
{
    /// <summary>The ring under every survivor: no enemy or item wears it.</summary>
    public static readonly Color RescueRing = Color.FromHex("#2ef2d0");
    public static readonly Color Helmet = Color.FromHex("#f4f7ff");
    public static readonly Color Skin = Color.FromHex("#f2c9a0");

    public static readonly SurvivorLook[] All =
    [
        new(3, "Marksman", Color.FromHex("#3a7bff"), ShapeKind.Cylinder, Color.FromHex("#202838")),
        new(4, "Rifleman", Color.FromHex("#2fbf4a"), ShapeKind.Cube, Color.FromHex("#1d2a1d")),
        new(5, "Flamer", Color.FromHex("#ff7a1a"), ShapeKind.Capsule, Color.FromHex("#ffd23a")),
        new(6, "Sawman", Color.FromHex("#b0b6c2"), ShapeKind.Cylinder, Color.FromHex("#ff3b3b")),
        new(7, "Scatter", Color.FromHex("#ffd400"), ShapeKind.Cone, Color.FromHex("#3a3a3a")),
        new(8, "Magnetist", Color.FromHex("#e0308a"), ShapeKind.Cube, Color.FromHex("#d0d0ff")),
        new(9, "Cheerer", Color.FromHex("#9b59ff"), ShapeKind.Sphere, Color.FromHex("#ffe680")),
        new(10, "Scavenger", Color.FromHex("#8a5a2b"), ShapeKind.Cube, Color.FromHex("#ffb347")),
        new(11, "Rocketeer", Color.FromHex("#c0392b"), ShapeKind.Cylinder, Color.FromHex("#ecf0f1")),
        new(12, "Gunner", Color.FromHex("#00a6a6"), ShapeKind.Cube, Color.FromHex("#0b2b2b")),
        new(13, "Grenadier", Color.FromHex("#556b2f"), ShapeKind.Sphere, Color.FromHex("#2d3a17")),
        new(16, "Hunter", Color.FromHex("#ff4fd8"), ShapeKind.Cylinder, Color.FromHex("#2a1030")),
    ];
}
