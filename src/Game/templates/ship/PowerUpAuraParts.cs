using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.PowerUps;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// What the power-up auras carry besides their look: the speed-ups' ram box, flash and "over" animation (whose end
/// brings the ship back), the helicopter's guns and aim point, and the magnet's item box.
/// </summary>
public static class PowerUpAuraParts
{
    public const float OverLength = 0.6f;
    private const float RamRadius = 2.2f;
    private const float AimDistance = 22f;

    public static void AddBus(SceneObject o, ShapeRenderer look) =>
        Speedster(o, look, new SpeedUpAuraControler());

    public static void AddHelicopter(SceneObject o, ShapeRenderer look)
    {
        var heli = new HelicopterController();
        Speedster(o, look, heli);
        var aim = o.CreateChild("AimPoint");
        aim.Transform.LocalPosition = new Vector3(0f, 0f, AimDistance);
        heli.shotTarget = aim;
        int rows = ShipTemplates.DamageMultiplierPerLevel.Length;
        var template = TemplateCatalogue.Get(o.Host, ShipGunTemplates.NameOf(ShipGunTemplates.SubGunRow2Name, rows));
        foreach (float x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
        {
            var gun = o.Host.Templates.Instantiate(template, o.Transform);
            gun.Transform.LocalPosition = new Vector3(x, 0.6f, 0.8f);
            if (gun.GetComponent<GunControler>() is { } g) heli.guns.Add(g);
        }
    }

    /// <summary>The magnet aura's box, as wide as its disc: gold inside it flies to the ship.</summary>
    public static void AddMagnetBox(SceneObject o, float size)
    {
        o.Tag = ItemControler.TagMagnetAura;
        o.AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, size, size) });
    }

    private static void Speedster(SceneObject o, ShapeRenderer look, SpeedUpAuraControler aura)
    {
        aura.renderers = [look];
        o.AddComponent(new Animator { Controller = OverController(look.Transform.LocalScale) });
        o.AddComponent(aura);
        var ram = o.CreateChild("Ram");
        ram.Tag = EnemyControler.TagSpeedUpAura;
        ram.AddComponent(new SphereCollider { IsTrigger = true, Radius = RamRadius });
    }

    // The aura shrinks away; the explosion comes first and the end of the clip ends the speed-up.
    private static AnimatorController OverController(Vector3 scale)
    {
        var c = new AnimatorController("SpeedUpAura");
        c.AddTrigger(SpeedUpAuraControler.OverTrigger);
        var idle = new AnimationClip(SpeedUpAuraControler.IdleState, 1f, loop: true);
        idle.Scale("Look", (0f, scale), (1f, scale));
        c.DefaultState = c.AddState(idle);
        var clip = new AnimationClip(SpeedUpAuraControler.OverTrigger, OverLength);
        clip.Scale("Look", (0f, scale), (OverLength, scale * 0.05f));
        clip.AddEvent(0.05f, nameof(SpeedUpAuraControler.PlayExplosion));
        clip.AddEvent(OverLength, nameof(SpeedUpAuraControler.Stop));
        var over = c.AddState(clip);
        c.AddAnyStateTransition(over).When(SpeedUpAuraControler.OverTrigger);
        return c;
    }
}
