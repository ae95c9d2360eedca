using System.Numerics;

namespace LaneShooter.Engine.Particles;

/// <summary>The volume or line new particles start in and the direction they fly; off means the emitter's point, along +z.</summary>
public sealed class ParticleShapeModule
{
    public bool Enabled { get; set; } = true;
    public ParticleShapeKind Kind { get; set; } = ParticleShapeKind.Cone;
    public float Radius { get; set; } = 1f;
    /// <summary>Spread of a cone in degrees from its axis, at its rim.</summary>
    public float Angle { get; set; } = 25f;
    /// <summary>Size of a box.</summary>
    public Vector3 BoxSize { get; set; } = Vector3.One;
    /// <summary>Start particles on the surface (sphere, hemisphere, circle, cone rim) instead of anywhere inside.</summary>
    public bool EmitFromSurface { get; set; }
    /// <summary>Offset of the shape from the emitter, in its space.</summary>
    public Vector3 Position { get; set; }
    /// <summary>Turn of the shape in Euler degrees, in the emitter's space.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>A start point and unit direction in the emitter's space.</summary>
    internal void Sample(Random random, out Vector3 position, out Vector3 direction)
    {
        if (!Enabled)
        {
            position = Vector3.Zero;
            direction = Vector3.UnitZ;
            return;
        }
        float r = float.IsFinite(Radius) ? MathF.Abs(Radius) : 0f;
        switch (Kind)
        {
            case ParticleShapeKind.Sphere:
            case ParticleShapeKind.Hemisphere:
            {
                var d = RandomUnitVector(random);
                if (Kind == ParticleShapeKind.Hemisphere && d.Z < 0) d.Z = -d.Z;
                position = d * r * RadialFraction(random, 3);
                direction = d;
                break;
            }
            case ParticleShapeKind.Cone:
            {
                var (x, y) = RandomDisc(random, RadialFraction(random, 2));
                position = new Vector3(x * r, y * r, 0);
                float spread = MathF.Tan(Math.Clamp(Angle, 0f, 89.9f) * MathUtil.Deg2Rad);
                direction = Vector3.Normalize(new Vector3(x * spread, y * spread, 1f));
                break;
            }
            case ParticleShapeKind.Box:
            {
                var b = BoxSize;
                position = new Vector3((random.NextSingle() - 0.5f) * b.X, (random.NextSingle() - 0.5f) * b.Y, (random.NextSingle() - 0.5f) * b.Z);
                direction = Vector3.UnitZ;
                break;
            }
            case ParticleShapeKind.Circle:
            {
                float a = random.NextSingle() * MathF.Tau;
                float f = RadialFraction(random, 2);
                position = new Vector3(MathF.Cos(a) * r * f, MathF.Sin(a) * r * f, 0);
                direction = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
                break;
            }
            default:
                position = new Vector3((random.NextSingle() * 2f - 1f) * r, 0, 0);
                direction = Vector3.UnitY;
                break;
        }
        if (Rotation != Vector3.Zero)
        {
            var q = MathUtil.FromEulerDegrees(Rotation);
            position = Vector3.Transform(position, q);
            direction = Vector3.Transform(direction, q);
        }
        position += Position;
    }

    /// <summary>Distance from the centre as a fraction of the radius, uniform over the area (2) or volume (3).</summary>
    private float RadialFraction(Random random, int dimensions) =>
        EmitFromSurface ? 1f : dimensions == 2 ? MathF.Sqrt(random.NextSingle()) : MathF.Cbrt(random.NextSingle());

    private static (float X, float Y) RandomDisc(Random random, float fraction)
    {
        float a = random.NextSingle() * MathF.Tau;
        return (MathF.Cos(a) * fraction, MathF.Sin(a) * fraction);
    }

    private static Vector3 RandomUnitVector(Random random)
    {
        float z = random.NextSingle() * 2f - 1f;
        float a = random.NextSingle() * MathF.Tau;
        float s = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }
}
