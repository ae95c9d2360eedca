using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>How one ship kind looks: its colours and the shapes and proportions of its hull, wings and fins.</summary>
public sealed record ShipLook(
    Color Hull,
    Color Accent,
    ShapeKind HullShape,
    float HullLength,
    float HullWidth,
    float WingSpan,
    float WingSweep,
    int Fins,
    ShapeKind CockpitShape)
{
    /// <summary>One look per ship kind, in ship order; kinds past the table reuse it with shifted colours.</summary>
    public static ShipLook For(int shipIndex)
    {
        int i = Math.Max(0, shipIndex);
        var look = Table[i % Table.Length];
        if (i < Table.Length) return look;
        float shift = 0.15f * (i / Table.Length);
        return look with { Hull = Shift(look.Hull, shift), Accent = Shift(look.Accent, -shift) };
    }

    private static readonly ShipLook[] Table =
    [
        // A steady all-rounder: a long blue box with straight wings.
        new(new Color(0.2f, 0.45f, 0.95f), new Color(0.95f, 0.95f, 1f), ShapeKind.Cube, 2.4f, 0.9f, 3.2f, 0f, 1, ShapeKind.Sphere),
        // A quick stinger: a slim yellow capsule with wings swept far back.
        new(new Color(0.98f, 0.8f, 0.1f), new Color(0.15f, 0.15f, 0.15f), ShapeKind.Capsule, 2.6f, 0.6f, 2.6f, 0.8f, 2, ShapeKind.Cone),
        // A heavy guard: a broad green drum with short stubby wings.
        new(new Color(0.2f, 0.7f, 0.3f), new Color(0.6f, 0.9f, 0.5f), ShapeKind.Cylinder, 1.8f, 1.5f, 2.2f, 0f, 0, ShapeKind.Cube),
        // A magpie: a black-and-white dart with a forward sweep.
        new(new Color(0.45f, 0.45f, 0.55f), new Color(1f, 1f, 1f), ShapeKind.Cone, 2.8f, 1.3f, 3f, -0.5f, 2, ShapeKind.Sphere),
        // A storm: a purple sphere body with wide thin wings.
        new(new Color(0.6f, 0.25f, 0.9f), new Color(0.4f, 0.95f, 1f), ShapeKind.Sphere, 1.6f, 1.6f, 4f, 0.3f, 1, ShapeKind.Capsule),
        // A juggernaut: a huge red block with twin fins.
        new(new Color(0.85f, 0.15f, 0.12f), new Color(1f, 0.6f, 0.1f), ShapeKind.Cube, 3f, 1.6f, 2.6f, 0.2f, 2, ShapeKind.Cube),
        // A torch: a long orange tube with wings swept back and one tall fin.
        new(new Color(1f, 0.45f, 0.05f), new Color(0.2f, 0.2f, 0.25f), ShapeKind.Cylinder, 2.8f, 0.8f, 3.4f, 0.6f, 1, ShapeKind.Sphere),
        // A reef: a teal arrowhead with wide forward-swept wings.
        new(new Color(0.05f, 0.75f, 0.75f), new Color(1f, 0.85f, 0.3f), ShapeKind.Cone, 2.2f, 1.1f, 4.2f, -0.6f, 0, ShapeKind.Cube),
        // A petal: a short pink capsule with tiny wings and twin fins.
        new(new Color(1f, 0.4f, 0.7f), new Color(0.55f, 0.1f, 0.45f), ShapeKind.Capsule, 1.7f, 1.2f, 1.8f, 0f, 2, ShapeKind.Sphere),
        // A ghost: a pale sphere with long blade wings swept far back.
        new(new Color(0.92f, 0.92f, 0.88f), new Color(0.1f, 0.3f, 0.8f), ShapeKind.Sphere, 1.4f, 1.4f, 4.4f, 1f, 0, ShapeKind.Cone),
    ];

    private static Color Shift(Color c, float by) =>
        new(Math.Clamp(c.R + by, 0f, 1f), Math.Clamp(c.G - by, 0f, 1f), Math.Clamp(c.B + by * 0.5f, 0f, 1f), c.A);
}
