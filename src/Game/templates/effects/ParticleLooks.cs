using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Templates.Effects;

/// <summary>The particle looks the effects and blasts are made of: one-off bursts, a growing flash and a steady flame.</summary>
public static class ParticleLooks
{
    /// <summary>A ball of sparks thrown out once, fading as they fly.</summary>
    public static ParticleSystem Burst(SceneObject o, Color color, int count, float speed, float lifetime, float size)
    {
        var ps = OneShot(o, color, lifetime);
        ps.Main.StartLifetime = new MinMaxValue(lifetime * 0.5f, lifetime);
        ps.Main.StartSpeed = new MinMaxValue(speed * 0.4f, speed);
        ps.Main.StartSize = new MinMaxValue(size * 0.5f, size);
        ps.Emission.AddBurst(0f, count);
        ps.Main.MaxParticles = count;
        ps.Shape.Kind = ParticleShapeKind.Sphere;
        ps.Shape.Radius = 0.2f;
        return ps;
    }

    /// <summary>One still glow that swells from <paramref name="from"/> to <paramref name="to"/> and fades.</summary>
    public static ParticleSystem Flash(SceneObject o, Color color, float from, float to, float lifetime)
    {
        var ps = OneShot(o, color, lifetime);
        ps.Main.StartLifetime = lifetime;
        ps.Main.StartSpeed = 0f;
        ps.Main.StartSize = to;
        ps.Emission.AddBurst(0f, 1);
        ps.Main.MaxParticles = 1;
        ps.Shape.Enabled = false;
        ps.SizeOverLifetime.Enabled = true;
        ps.SizeOverLifetime.Start = from / to;
        ps.SizeOverLifetime.End = 1f;
        return ps;
    }

    /// <summary>Flames rising for as long as the emission is on: a fire sized to a unit body, scaled by its object.</summary>
    public static ParticleSystem Flame(SceneObject o, Color core, Color tip, float rate)
    {
        var ps = o.AddComponent<ParticleSystem>();
        ps.Main.Loop = true;
        ps.Main.Duration = 1f;
        ps.Main.StartLifetime = new MinMaxValue(0.35f, 0.6f);
        ps.Main.StartSpeed = new MinMaxValue(1.2f, 2.4f);
        ps.Main.StartSize = new MinMaxValue(0.25f, 0.45f);
        ps.Main.StartColor = core;
        ps.Main.SimulationSpace = ParticleSimulationSpace.World;
        ps.Emission.RateOverTime = rate;
        ps.Main.MaxParticles = (int)MathF.Ceiling(rate) + 4;
        ps.Shape.Kind = ParticleShapeKind.Cone;
        ps.Shape.Angle = 15f;
        ps.Shape.Radius = 0.4f;
        ps.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        ps.ColorOverLifetime.Enabled = true;
        ps.ColorOverLifetime.Start = core;
        ps.ColorOverLifetime.End = tip.WithAlpha(0f);
        ps.SizeOverLifetime.Enabled = true;
        ps.SizeOverLifetime.Start = 1f;
        ps.SizeOverLifetime.End = 0.3f;
        return ps;
    }

    private static ParticleSystem OneShot(SceneObject o, Color color, float lifetime)
    {
        var ps = o.AddComponent<ParticleSystem>();
        ps.Main.Loop = false;
        ps.Main.Duration = lifetime;
        ps.Main.StartColor = color;
        ps.Main.SimulationSpace = ParticleSimulationSpace.World;
        ps.Emission.RateOverTime = 0f;
        ps.ColorOverLifetime.Enabled = true;
        ps.ColorOverLifetime.Start = color;
        ps.ColorOverLifetime.End = color.WithAlpha(0f);
        return ps;
    }
}
