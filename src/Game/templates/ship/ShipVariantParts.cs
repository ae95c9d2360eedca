using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Variants;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Templates.Effects;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// Which controller and contact collider each ship carries, and what the three ships with a way of their own need:
/// ship 02's revive blast and trail, ship 06's spirits, their places and timings.
/// </summary>
public static class ShipVariantParts
{
    public const string ReviveBlastName = "Explosion_SecondLife";

    // The spirit ship's timings and its spirits' damage.
    public const float TimeDelayToSummon = 2f;
    public const float BasicTimeSummonElementalSpirit = 5f;
    public const float DamageOfElementalSpirit = 25f;
    private const float ReviveBlastRadius = 4f;
    private const float ReviveBlastDamage = 60f;

    // Summon places beside and ahead of the ship, and the special pattern's row of three ahead of it (no more than the spirits).
    private static readonly Vector3[] SummonSlots = [new(-2.4f, 0f, 2.6f), new(2.4f, 0f, 2.6f), new(-4f, 0f, 0.6f), new(4f, 0f, 0.6f)];
    private static readonly Vector3[] SpecialSlots = [new(-3f, 0f, 3f), new(0f, 0f, 4.5f), new(3f, 0f, 3f)];

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(ReviveBlastName)) templates.Register(new ObjectTemplate(ReviveBlastName, BuildReviveBlast));
    }

    /// <summary>The controller of a ship kind: ships 00 to 06 their own, 07 to 09 one of those.</summary>
    public static PcPlayerControler ControllerFor(int shipIndex) => shipIndex switch
    {
        1 => new PcPlayer01Controller(),
        2 => new PcPlayer02Controller(),
        3 or 7 => new PcPlayer03Controller(),
        4 or 8 => new PcPlayer04Controller(),
        5 or 9 => new PcPlayer05Controller(),
        6 => new PcPlayer06Controller(),
        _ => new PcPlayer00Controller(),
    };

    /// <summary>Ship 02 spends its second life first; every other ship takes the full contact set of ship 00.</summary>
    public static PcPlayerCheckCollider CheckColliderFor(PcPlayerControler ship) =>
        ship is PcPlayer02Controller ? new PcPlayer02CheckCollider { pcPlayerController = ship } : new PcPlayer00CheckCollider { pcPlayerController = ship };

    /// <summary>Adds what the ship's own way needs, once the rest of the ship is built.</summary>
    public static void AddTo(SceneObject root, PcPlayerControler ship)
    {
        if (ship is PcPlayer02Controller secondLife) AddSecondLife(root, secondLife);
        else if (ship is PcPlayer06Controller spirits) AddSpirits(root, spirits);
    }

    private static void AddSecondLife(SceneObject root, PcPlayer02Controller ship)
    {
        var host = root.Host;
        ship.explosionReviveTemplate = TemplateCatalogue.Get(host, ReviveBlastName);
        ship.explosionReviveInfo = root.CreateChild("ReviveBlastInfo").AddComponent(new BulletInfo
        {
            damageBasic = ReviveBlastDamage, armorPierceDamage = ReviveBlastDamage, soundExplode = ExplosionControler.DefaultSound,
        });
        ship.permanentMagnet = root.Transform.Find(ShipPowerUps.PermanentMagnetName)?.SceneObject;
        var trail = root.CreateChild("Trail");
        trail.Transform.LocalPosition = new Vector3(0f, ShipTemplateBuilder.FlyHeight, -1.2f);
        trail.AddComponent(new TrailRenderer
        {
            Time = 0.35f, StartWidth = 0.5f, StartColor = new Color(0.4f, 1f, 0.55f, 0.8f), EndColor = new Color(0.4f, 1f, 0.55f, 0f),
        });
        ship.trailEffect = trail;
    }

    private static void AddSpirits(SceneObject root, PcPlayer06Controller ship)
    {
        var host = root.Host;
        ship.elementalSpiritTemplates = new List<ObjectTemplate>();
        foreach (var name in SpiritTemplates.Names) ship.elementalSpiritTemplates.Add(TemplateCatalogue.Get(host, name));
        ship.partternOfSpirit = Slots(root, "SpiritSlots", SummonSlots);
        ship.partternSpecialOfSpirit = Slots(root, "SpiritSpecialSlots", SpecialSlots);
        ship.timeDelayToSummon = TimeDelayToSummon;
        ship.basicTimeSummonElementalSpirit = BasicTimeSummonElementalSpirit;
        ship.damageOfElementalSpirit = DamageOfElementalSpirit;
    }

    private static SceneObject Slots(SceneObject root, string name, Vector3[] at)
    {
        var holder = root.CreateChild(name);
        for (int i = 0; i < at.Length; i++) holder.CreateChild("Slot" + i).Transform.LocalPosition = at[i];
        return holder;
    }

    // A green ring of light that throws back what is near when the ship comes back.
    private static void BuildReviveBlast(SceneObject o)
    {
        o.Tag = EnemyControler.TagExplosion;
        ParticleLooks.Flash(o.CreateChild("Ring"), new Color(0.4f, 1f, 0.55f, 0.8f), ReviveBlastRadius * 0.4f, ReviveBlastRadius * 2f, 0.45f);
        ParticleLooks.Burst(o.CreateChild("Sparks"), new Color(0.8f, 1f, 0.85f), 36, ReviveBlastRadius * 3f, 0.5f, 0.3f);
        o.AddComponent(new SphereCollider { IsTrigger = true, Radius = ReviveBlastRadius });
        o.AddComponent(new BulletInfo { damageBasic = ReviveBlastDamage, armorPierceDamage = ReviveBlastDamage });
        o.AddComponent<ExplosionControler>();
    }
}
