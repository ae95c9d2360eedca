/*
 * Holds the looks of the ship's bursts and auras as small records and turns them into templates.
 * Register stores a build callback per look plus one for the final-dash bar; Effects, Auras and
 * FinalDashBar then fetch those templates by name, so registration has to come before them.
 * BuildBurst sets up a one-shot particle system that removes itself, and BuildAura makes a
 * coloured shape, passing the bus, helicopter and magnet on to PowerUpAuraParts for their working
 * parts. LineUpTemplate gives the result of Auras to the ship manager.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>The ship's effects (hit, death, broken shield, revive), its auras and its final-dash bar, built from shapes and particle bursts.</summary>
public static class ShipEffectTemplates
{
    public const string HitName = "ShipEffect_Hit";
    public const string DieName = "ShipEffect_Die";
    public const string BreakShieldName = "ShipEffect_BreakShield";
    public const string FinalDashBarName = "Ship_FinalDashBar";

    /// <summary>
    /// Speed and Lifetime are upper limits: BuildBurst lets particles start from half the speed and
    /// from 60 percent of the lifetime.
    /// </summary>
    private sealed record BurstLook(string Name, Color Color, int Count, float Speed, float Lifetime);

    /// <summary>
    /// Scale is applied to the drawn child when the aura is built, while At is not used there: it
    /// travels in the AuraInfo as the aura's local position.
    /// </summary>
    private sealed record AuraLook(string Name, ShapeKind Shape, Color Color, Vector3 Scale, Vector3 At);

    private static readonly BurstLook Hit = new(HitName, new Color(1f, 0.9f, 0.6f), 14, 6f, 0.35f);
    private static readonly BurstLook Die = new(DieName, new Color(1f, 0.4f, 0.1f), 40, 10f, 0.7f);
    private static readonly BurstLook BreakShield = new(BreakShieldName, new Color(0.4f, 0.9f, 1f), 24, 7f, 0.45f);

    // The seven auras every ship carries: glowing shells and rings of distinct colours, none of them the red-orange
    // that marks danger on the lane.
    private static readonly AuraLook Bus = new("Aura_Bus", ShapeKind.Capsule, new Color(1f, 0.6f, 0.1f, 0.35f), new Vector3(2.2f, 1.5f, 2.2f), Vector3.Zero);
    private static readonly AuraLook Helicopter = new("Aura_Helicopter", ShapeKind.Cylinder, new Color(0.7f, 0.7f, 0.75f, 0.4f), new Vector3(4f, 0.05f, 4f), new Vector3(0f, 1.4f, 0f));
    /// <summary>
    /// The 7 is more than looks: BuildAura passes the x scale on as the side of the magnet's item
    /// box, so widening the disc also widens the pull.
    /// </summary>
    private static readonly AuraLook Magnet = new("Aura_Magnet", ShapeKind.Cylinder, new Color(0.3f, 1f, 0.55f, 0.18f), new Vector3(7f, 0.02f, 7f), Vector3.Zero);
    private static readonly AuraLook DoubleScore = new("Aura_DoubleScore", ShapeKind.Cylinder, new Color(1f, 0.85f, 0.1f, 0.35f), new Vector3(3f, 0.02f, 3f), new Vector3(0f, -0.4f, 0f));
    private static readonly AuraLook Shield = new("Aura_Shield", ShapeKind.Sphere, new Color(0.35f, 0.85f, 1f, 0.3f), new Vector3(3.4f, 3.4f, 3.4f), Vector3.Zero);
    private static readonly AuraLook Deviation = new("Aura_Deviation", ShapeKind.Sphere, new Color(0.7f, 0.2f, 1f, 0.3f), new Vector3(2.6f, 2.6f, 2.6f), Vector3.Zero);
    private static readonly AuraLook DualShot = new("Aura_DualShot", ShapeKind.Cone, new Color(0.3f, 1f, 0.4f, 0.3f), new Vector3(1.2f, 1.2f, 1.2f), new Vector3(0f, 0f, 1.6f));

    /// <summary>
    /// Static fields are set in the order they are written, so these two arrays must stay below the
    /// looks they list; placed above them they would hold nulls. A look left out of its array is
    /// never registered, and fetching it by name would then find nothing from here.
    /// </summary>
    private static readonly BurstLook[] Bursts = [Hit, Die, BreakShield];
    private static readonly AuraLook[] AllAuras = [Bus, Helicopter, Magnet, DoubleScore, Shield, Deviation, DualShot];

    /// <summary>Registers the effects, the auras and the bar; a template already there under its name is kept.</summary>
    public static void Register(TemplateLibrary templates)
    {
        foreach (var burst in Bursts)
            if (!templates.Contains(burst.Name)) templates.Register(new ObjectTemplate(burst.Name, o => BuildBurst(o, burst)));
        foreach (var aura in AllAuras)
            if (!templates.Contains(aura.Name)) templates.Register(new ObjectTemplate(aura.Name, o => BuildAura(o, aura)));
        if (!templates.Contains(FinalDashBarName)) templates.Register(new ObjectTemplate(FinalDashBarName, BuildFinalDashBar));
    }

    /// <summary>
    /// Three of the templates come from this class; the revive blast belongs to ExplosionTemplates
    /// and must have been registered too. A new holder is made on each call.
    /// </summary>
    public static EffectOfPcPlayer Effects(EngineHost host) => new()
    {
        effHitTemplate = TemplateCatalogue.Get(host, Hit.Name),
        effDieTemplate = TemplateCatalogue.Get(host, Die.Name),
        effBreakShieldTemplate = TemplateCatalogue.Get(host, BreakShield.Name),
        // A blast, not a burst: it clears the monsters around the ship that comes back.
        effectRevive = TemplateCatalogue.Get(host, ExplosionTemplates.ReviveName),
    };

    public static AuraOfPcPlayer Auras(EngineHost host) => new()
    {
        busInfo = Aura(host, Bus),
        helicopterInfo = Aura(host, Helicopter),
        magnetAuraInfo = Aura(host, Magnet),
        doubleScoreAuraInfo = Aura(host, DoubleScore),
        shieldAuraInfo = Aura(host, Shield),
        deviationAuraInfo = Aura(host, Deviation),
        dualShotAuraInfo = Aura(host, DualShot),
    };

    public static ObjectTemplate FinalDashBar(EngineHost host) => TemplateCatalogue.Get(host, FinalDashBarName);

    /// <summary>
    /// Joins the registered template with the offset from the same look, so shape and position
    /// cannot come from different auras.
    /// </summary>
    private static AuraInfo Aura(EngineHost host, AuraLook look) =>
        new() { auraTemplate = TemplateCatalogue.Get(host, look.Name), positionLocal = look.At };

    // A thin bar: a dark track and a bright fill that shrinks as the dash runs out.
    private static void BuildFinalDashBar(SceneObject o)
    {
        // The controller is added before the parts because its width sizes both the track and the
        // fill.
        var bar = o.AddComponent<FinalDashBarController>();
        var track = o.CreateChild("Track");
        track.Transform.LocalScale = new Vector3(bar.width, 0.2f, 0.05f);
        track.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = new Color(0.1f, 0.1f, 0.12f, 0.8f) });
        var fill = o.CreateChild("Fill");
        // The fill is lower than the track, 0.16 against 0.2, so a dark rim shows above and below.
        // It is also deeper, 0.08 against 0.05, so it stands out 0.015 on either face instead of
        // sharing a surface with the track.
        fill.Transform.LocalScale = new Vector3(bar.width, 0.16f, 0.08f);
        fill.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = new Color(1f, 0.45f, 0.1f) });
        bar.fill = fill.Transform;
    }

    private static void BuildAura(SceneObject o, AuraLook aura)
    {
        // The name matters: the speed-up animation clips in PowerUpAuraParts scale a child called
        // "Look", and renaming it here would leave them without their target.
        var look = o.CreateChild("Look");
        look.Transform.LocalScale = aura.Scale;
        var renderer = look.AddComponent(new ShapeRenderer { Shape = aura.Shape, Color = aura.Color });
        // Records compare by value, and the names differ, so at most one branch matches. The other
        // four auras get their look and nothing more. The helicopter branch also fetches a ship
        // gun template, which must be registered before that aura is built.
        if (aura == Bus) PowerUpAuraParts.AddBus(o, renderer);
        else if (aura == Helicopter) PowerUpAuraParts.AddHelicopter(o, renderer);
        else if (aura == Magnet) PowerUpAuraParts.AddMagnetBox(o, aura.Scale.X);
    }

    private static void BuildBurst(SceneObject o, BurstLook burst)
    {
        var (color, lifetime, speed) = (burst.Color, burst.Lifetime, burst.Speed);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Main.Loop = false;
        ps.Main.Duration = lifetime;
        // For the hit burst, with a lifetime of 0.35, particles live between 0.21 and 0.35 and
        // start at speeds from 3 to 6.
        ps.Main.StartLifetime = new MinMaxValue(lifetime * 0.6f, lifetime);
        ps.Main.StartSpeed = new MinMaxValue(speed * 0.5f, speed);
        ps.Main.StartSize = new MinMaxValue(0.15f, 0.35f);
        ps.Main.StartColor = color;
        // Particles keep to the place where they were thrown out, even if the effect's object
        // moves afterwards.
        ps.Main.SimulationSpace = ParticleSimulationSpace.World;
        // With no steady rate, the single burst at time 0 is the whole output: 14 particles for a
        // hit, 40 for a death.
        ps.Emission.RateOverTime = 0f;
        ps.Emission.AddBurst(0f, burst.Count);
        ps.Shape.Kind = ParticleShapeKind.Sphere;
        ps.Shape.Radius = 0.3f;
        ps.ColorOverLifetime.Enabled = true;
        ps.ColorOverLifetime.Start = color;
        // Ends on the same colour with zero alpha, so particles fade out without shifting in hue.
        ps.ColorOverLifetime.End = color.WithAlpha(0f);
        // Removal waits 0.2 beyond the longest particle life, so none is cut off: 0.55 for a hit
        // and 0.9 for a death. Raising the lifetime moves this along with it.
        o.AddComponent(new EffectControler { autoDestroy = true, selfDestructionTime = lifetime + 0.2f });
    }
}
