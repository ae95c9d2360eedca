using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Util.Behaviours;

namespace LaneShooter.Game.Templates.Effects;

/// <summary>
/// The run's effects, built from particles and shapes: hit sparks in each element's colour, the critical star, the
/// muzzle flash, the monster's death burst, the pick-up sparkle, a spinning aura ring and the fire of a burning enemy;
/// and the effect manager of the "GamePlay" scene with the copies it keeps ready.
/// </summary>
public static class EffectTemplates
{
    public const string CriticalName = "Effect_Critical";
    public const string ShotName = "Effect_Shot";
    public const string MonsterDeathName = "Effect_MonsterDeath";
    public const string PickUpName = "Effect_PickUp";
    public const string AuraName = "Effect_Aura";
    public const string BurnName = "Effect_Burn";

    public static string HitName(BulletInfo.Element element) => "Effect_Hit_" + element;

    /// <summary>Copies kept ready per template: enough for a busy wave under fire.</summary>
    private const int HitsReady = 40, CriticalsReady = 15, ShotsReady = 60, DeathsReady = 20, BurnsReady = 20, FewReady = 4;

    private sealed record Burst(string Name, Color Color, int Count, float Speed, float Lifetime, float Size);

    private static readonly Burst Critical = new(CriticalName, new Color(1f, 0.95f, 0.55f), 22, 7f, 0.45f, 0.3f);
    private static readonly Burst Shot = new(ShotName, new Color(1f, 0.85f, 0.5f), 6, 3f, 0.15f, 0.4f);
    private static readonly Burst MonsterDeath = new(MonsterDeathName, new Color(1f, 0.5f, 0.12f), 34, 9f, 0.7f, 0.4f);
    private static readonly Burst PickUp = new(PickUpName, new Color(0.5f, 1f, 0.6f), 18, 4f, 0.5f, 0.22f);

    private static readonly string[] ShipBursts =
        [ShipEffectTemplates.HitName, ShipEffectTemplates.DieName, ShipEffectTemplates.BreakShieldName];

    public static void Register(TemplateLibrary templates)
    {
        foreach (var element in Enum.GetValues<BulletInfo.Element>())
        {
            var hit = new Burst(HitName(element), ShipBulletTemplates.ColorOf(element), 10, 5f, 0.3f, 0.2f);
            Add(templates, hit.Name, o => BuildBurst(o, hit));
        }
        foreach (var burst in new[] { Critical, Shot, MonsterDeath, PickUp }) Add(templates, burst.Name, o => BuildBurst(o, burst));
        Add(templates, AuraName, BuildAura);
        Add(templates, BurnName, BuildBurn);
    }

    /// <summary>The scene's effect manager, its burn effect and its pools' warmth.</summary>
    public static EffectManager CreateManager(SceneBuilder scene)
    {
        var host = scene.Host;
        var manager = new EffectManager { burnEffectTemplate = TemplateCatalogue.Get(host, BurnName) };
        foreach (var element in Enum.GetValues<BulletInfo.Element>()) Ready(manager, host, HitName(element), HitsReady);
        Ready(manager, host, CriticalName, CriticalsReady);
        Ready(manager, host, ShotName, ShotsReady);
        Ready(manager, host, MonsterDeathName, DeathsReady);
        Ready(manager, host, BurnName, BurnsReady);
        Ready(manager, host, PickUpName, FewReady);
        Ready(manager, host, AuraName, FewReady);
        foreach (var name in ShipBursts) Ready(manager, host, name, FewReady);
        return scene.Object("EffectManager").AddComponent(manager);
    }

    private static void Ready(EffectManager manager, EngineHost host, string name, int count) =>
        manager.warmth.Add(new PoolWarmth(TemplateCatalogue.Get(host, name), count));

    private static void Add(TemplateLibrary templates, string name, Action<SceneObject> build)
    {
        if (!templates.Contains(name)) templates.Register(new ObjectTemplate(name, build));
    }

    private static void BuildBurst(SceneObject o, Burst burst)
    {
        ParticleLooks.Burst(o, burst.Color, burst.Count, burst.Speed, burst.Lifetime, burst.Size);
        o.AddComponent(new EffectControler { autoDestroy = true, selfDestructionTime = burst.Lifetime + 0.1f });
    }

    // A flat ring that turns on the ground under what it follows.
    private static void BuildAura(SceneObject o)
    {
        var ring = o.CreateChild("Ring");
        ring.Transform.LocalScale = new Vector3(2.4f, 0.02f, 2.4f);
        ring.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = new Color(0.5f, 0.9f, 1f, 0.3f) });
        var mark = ring.CreateChild("Mark");
        mark.Transform.LocalPosition = new Vector3(0.45f, 1f, 0f);
        mark.Transform.LocalScale = new Vector3(0.12f, 1f, 0.12f);
        mark.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = new Color(0.8f, 1f, 1f, 0.8f) });
        o.AddComponent(new RotateY { myTransform = ring.Transform, speed = 180f });
        o.AddComponent<EffectControler>();
        // An item's aura follows it; with the follower built in, a dropped item adds no component in its frame.
        o.AddComponent<TransformFollower>();
    }

    private static void BuildBurn(SceneObject o)
    {
        var flames = o.CreateChild("Flames");
        var core = ParticleLooks.Flame(flames, new Color(1f, 0.55f, 0.1f, 0.9f), new Color(1f, 0.15f, 0f), 28f);
        var embers = o.CreateChild("Embers");
        var sparks = ParticleLooks.Flame(embers, new Color(1f, 0.9f, 0.3f), new Color(1f, 0.4f, 0f), 8f);
        o.AddComponent(new BurnController { particleSystems = [core, sparks] });
    }
}
