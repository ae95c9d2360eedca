using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Navigation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Templates.Enemies;

/// <summary>
/// The monsters, built from shapes and pooled in "Monsters": green-to-red walkers that grow with their number, a
/// black bomb with a lit fuse, a gold treasure chest, two small summoned critters and a grey armoured brute;
/// each with a shadow and a health bar over it.
/// </summary>
public static class MonsterTemplates
{
    public const string HealthBarName = "EnemyHealthBar";
    public const string DieEffectName = EffectTemplates.MonsterDeathName;
    public const string BombExplosionName = ExplosionTemplates.BombMonsterName;
    public const float HealthBarWidth = 1.4f;

    public static string NameOf(MonsterControler.IDMonster id) => "Monster_" + id;

    /// <summary>Registers every monster kind, every area zombie and their bar and effects; a template already there under its name is kept.</summary>
    public static void Register(TemplateLibrary templates)
    {
        Register(templates, HealthBarName, BuildHealthBar);
        foreach (MonsterControler.IDMonster id in Enum.GetValues<MonsterControler.IDMonster>())
            if (id != MonsterControler.IDMonster.none) Register(templates, NameOf(id), MonsterKind.For(id));
        foreach (var name in MonsterKind.ZombieNames) Register(templates, name, MonsterKind.ForZombie(name)!);
    }

    public static ObjectTemplate Get(EngineHost host, MonsterControler.IDMonster id) => TemplateCatalogue.Get(host, NameOf(id));

    /// <summary>A template by name (an area's normal zombie, "Zombie_Walker" and the others, or "Monster_" and a kind); null for a name that has none.</summary>
    public static ObjectTemplate? Get(EngineHost host, string name) => host.Templates.TryGet(name, out var found) ? found : null;

    private static void Register(TemplateLibrary templates, string name, MonsterKind kind)
    {
        if (templates.Contains(name)) return;
        var bar = templates.Get(HealthBarName);
        var die = templates.Get(DieEffectName);
        var boom = kind.Id == MonsterControler.IDMonster.monsterSpecial ? templates.Get(BombExplosionName) : null;
        var pieces = templates.Get(BodyExplosionTemplates.NameOf(name));
        templates.Register(new ObjectTemplate(name, o => Build(o, kind, bar, die, boom, pieces)));
    }

    private static void Register(TemplateLibrary templates, string name, Action<SceneObject> build)
    {
        if (!templates.Contains(name)) templates.Register(new ObjectTemplate(name, build));
    }

    /// <summary>Takes a monster of that kind from the pool "Monsters", placed on the lane; install and run it next.</summary>
    public static MonsterControler Spawn(EngineHost host, MonsterControler.IDMonster id, Vector3 position) =>
        host.Pools.Spawn(Constant.poolNameMonster, Get(host, id), position, Quaternion.Identity).GetComponent<MonsterControler>()!;

    /// <summary>The same by template name; null for a name that is no monster.</summary>
    public static MonsterControler? Spawn(EngineHost host, string name, Vector3 position) =>
        Get(host, name) is { } template
            ? host.Pools.Spawn(Constant.poolNameMonster, template, position, Quaternion.Identity).GetComponent<MonsterControler>()
            : null;

    // A dark bar with a red filling whose origin is its left end.
    private static void BuildHealthBar(SceneObject o)
    {
        var back = o.CreateChild("Back");
        back.Transform.LocalPosition = new Vector3(HealthBarWidth / 2f, 0f, 0f);
        back.Transform.LocalScale = new Vector3(HealthBarWidth + 0.08f, 0.22f, 0.04f);
        var backRenderer = back.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = new Color(0.08f, 0.08f, 0.1f) });
        var fill = o.CreateChild("Fill");
        fill.Transform.LocalPosition = new Vector3(HealthBarWidth / 2f, 0f, -0.03f);
        fill.Transform.LocalScale = new Vector3(HealthBarWidth, 0.14f, 0.04f);
        var fillRenderer = fill.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = new Color(0.95f, 0.15f, 0.15f) });
        var bar = o.AddComponent(new HealthBarController { objectCenterRenderder = fillRenderer });
        bar.backgroundRenderder.Add(backRenderer);
    }

    private static void Build(SceneObject o, MonsterKind kind, ObjectTemplate bar, ObjectTemplate die, ObjectTemplate? boom, ObjectTemplate pieces)
    {
        var body = o.CreateChild("Body");
        body.Tag = MonsterCheckCollider.TagEnemy;
        var size = new Vector3(kind.Width, kind.Height, kind.Width);
        body.AddComponent(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, kind.Height / 2f, 0f), Size = size });
        body.AddComponent<MonsterCheckCollider>();
        MonsterLooks.Add(body, kind);

        if (kind.Id != MonsterControler.IDMonster.treasure) DangerMarker.Add(o, kind.Width);
        var shadow = o.CreateChild("Shadow");
        shadow.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        shadow.Transform.LocalScale = new Vector3(kind.Width * 1.1f, 0.02f, kind.Width * 1.1f);
        shadow.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = new Color(0f, 0f, 0f, 0.45f) });

        var place = o.CreateChild("HpBarPlace");
        place.Transform.LocalPosition = new Vector3(0f, kind.Height + 0.5f, 0f);

        o.AddComponent(new NavAgent { Acceleration = float.PositiveInfinity, StoppingDistance = 0f, UpdateRotation = false, Enabled = false });
        o.AddComponent(new MonsterControler
        {
            id = kind.Id,
            baseHp = kind.BaseHp,
            hasArmor = kind.Armored,
            element = kind.Armored ? ICharacterController.Element.steel : kind.Element,
            percentIncreaseHpPerLevel = kind.PercentHpPerLevel,
            baseScoreBonus = kind.BaseScore,
            percentIncreaseScoreBonusPerLevel = kind.PercentScorePerLevel,
            expBonus = kind.Exp,
            baseMoveSpeed = kind.MoveSpeed,
            percentIncreaseMoveSpeedPerLevel = kind.PercentMoveSpeedPerLevel,
            bodyCharInfo = new BodyCharInfo { sizeOnCamera = size, centerPos = Vector3.Zero },
            body = body,
            shadow = shadow,
            hpBarTemplate = bar,
            hpBarPlaceHolder = place.Transform,
            effDie = die,
            explosionTemplate = boom,
            bodyExplosion = pieces,
            minItemDrop = kind.MinDrop,
            maxItemDrop = kind.MaxDrop,
            itemTypeDrop = kind.MaxDrop > 0 ? ItemTemplates.MonsterDropTable(o.Host) : null,
        });
    }
}
