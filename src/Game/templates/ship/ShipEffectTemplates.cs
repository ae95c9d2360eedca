using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>The ship's effects (hit, death, broken shield, revive), its auras and its final-dash bar, built from shapes and particle bursts.</summary>
public static class ShipEffectTemplates
{
    public const string HitName = "ShipEffect_Hit";
    public const string DieName = "ShipEffect_Die";
    public const string BreakShieldName = "ShipEffect_BreakShield";
    public const string ReviveName = "ShipEffect_Revive";
    public const string FinalDashBarName = "Ship_FinalDashBar";

    public static EffectOfPcPlayer Effects(EngineHost host) => new()
    {
        effHitTemplate = Burst(host, HitName, new Color(1f, 0.9f, 0.6f), 14, 6f, 0.35f),
        effDieTemplate = Burst(host, DieName, new Color(1f, 0.4f, 0.1f), 40, 10f, 0.7f),
        effBreakShieldTemplate = Burst(host, BreakShieldName, new Color(0.4f, 0.9f, 1f), 24, 7f, 0.45f),
        effectRevive = Burst(host, ReviveName, new Color(1f, 1f, 0.7f), 60, 14f, 0.8f),
    };

    /// <summary>The seven auras every ship carries: glowing shells and rings of distinct colours.</summary>
    public static AuraOfPcPlayer Auras(EngineHost host) => new()
    {
        busInfo = Aura(host, "Aura_Bus", ShapeKind.Capsule, new Color(1f, 0.6f, 0.1f, 0.35f), new Vector3(2.2f, 1.5f, 2.2f), Vector3.Zero),
        helicopterInfo = Aura(host, "Aura_Helicopter", ShapeKind.Cylinder, new Color(0.7f, 0.7f, 0.75f, 0.4f), new Vector3(4f, 0.05f, 4f), new Vector3(0f, 1.4f, 0f)),
        magnetAuraInfo = Aura(host, "Aura_Magnet", ShapeKind.Cylinder, new Color(1f, 0.2f, 0.3f, 0.2f), new Vector3(7f, 0.02f, 7f), Vector3.Zero),
        doubleScoreAuraInfo = Aura(host, "Aura_DoubleScore", ShapeKind.Cylinder, new Color(1f, 0.85f, 0.1f, 0.35f), new Vector3(3f, 0.02f, 3f), new Vector3(0f, -0.4f, 0f)),
        shieldAuraInfo = Aura(host, "Aura_Shield", ShapeKind.Sphere, new Color(0.35f, 0.85f, 1f, 0.3f), new Vector3(3.4f, 3.4f, 3.4f), Vector3.Zero),
        deviationAuraInfo = Aura(host, "Aura_Deviation", ShapeKind.Sphere, new Color(0.7f, 0.2f, 1f, 0.3f), new Vector3(2.6f, 2.6f, 2.6f), Vector3.Zero),
        dualShotAuraInfo = Aura(host, "Aura_DualShot", ShapeKind.Cone, new Color(0.3f, 1f, 0.4f, 0.3f), new Vector3(1.2f, 1.2f, 1.2f), new Vector3(0f, 0f, 1.6f)),
    };

    /// <summary>A thin bar: a dark track and a bright fill that shrinks as the dash runs out.</summary>
    public static ObjectTemplate FinalDashBar(EngineHost host)
    {
        if (host.Templates.TryGet(FinalDashBarName, out var found)) return found;
        return host.Templates.Register(new ObjectTemplate(FinalDashBarName, o =>
        {
            var bar = o.AddComponent<FinalDashBarController>();
            var track = o.CreateChild("Track");
            track.Transform.LocalScale = new Vector3(bar.width, 0.2f, 0.05f);
            track.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = new Color(0.1f, 0.1f, 0.12f, 0.8f) });
            var fill = o.CreateChild("Fill");
            fill.Transform.LocalScale = new Vector3(bar.width, 0.16f, 0.08f);
            fill.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = new Color(1f, 0.45f, 0.1f) });
            bar.fill = fill.Transform;
        }));
    }

    private static AuraInfo Aura(EngineHost host, string name, ShapeKind shape, Color color, Vector3 scale, Vector3 at)
    {
        if (!host.Templates.TryGet(name, out var template))
            template = host.Templates.Register(new ObjectTemplate(name, o =>
            {
                var look = o.CreateChild("Look");
                look.Transform.LocalScale = scale;
                look.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
            }));
        return new AuraInfo { auraTemplate = template, positionLocal = at };
    }

    private static ObjectTemplate Burst(EngineHost host, string name, Color color, int count, float speed, float lifetime)
    {
        if (host.Templates.TryGet(name, out var found)) return found;
        return host.Templates.Register(new ObjectTemplate(name, o =>
        {
            var ps = o.AddComponent<ParticleSystem>();
            ps.Main.Loop = false;
            ps.Main.Duration = lifetime;
            ps.Main.StartLifetime = new MinMaxValue(lifetime * 0.6f, lifetime);
            ps.Main.StartSpeed = new MinMaxValue(speed * 0.5f, speed);
            ps.Main.StartSize = new MinMaxValue(0.15f, 0.35f);
            ps.Main.StartColor = color;
            ps.Main.SimulationSpace = ParticleSimulationSpace.World;
            ps.Emission.RateOverTime = 0f;
            ps.Emission.AddBurst(0f, count);
            ps.Shape.Kind = ParticleShapeKind.Sphere;
            ps.Shape.Radius = 0.3f;
            ps.ColorOverLifetime.Enabled = true;
            ps.ColorOverLifetime.Start = color;
            ps.ColorOverLifetime.End = color.WithAlpha(0f);
            o.AddComponent(new AutoDespawn { selfDestructionTime = lifetime + 0.2f, poolName = Constant.poolNameEffects });
        }));
    }
}
