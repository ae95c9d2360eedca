using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Templates.Items;

/// <summary>An item template for every item id, pooled in "Items": a body shape by kind over a ring in its rarity's colour.</summary>
public static class ItemTemplates
{
    /// <summary>Label and ring colours by rarity: white, blue, violet, orange.</summary>
    public static readonly Color[] RarityColors =
    [
        new Color(0.95f, 0.95f, 0.95f), new Color(0.3f, 0.6f, 1f), new Color(0.75f, 0.35f, 1f), new Color(1f, 0.6f, 0.1f),
    ];

    private const float BoxSize = 1.4f;
    private const float LaneEdge = 6.5f;

    // The monsters' table: gold is common, jewels less so, power-ups and the rest rare.
    private static readonly (ItemControler.ItemID Id, float Weight)[] MonsterDrops =
    [
        (ItemControler.ItemID.gold00, 60f), (ItemControler.ItemID.gold01, 12f), (ItemControler.ItemID.gold02, 5f), (ItemControler.ItemID.gold03, 2f),
        (ItemControler.ItemID.itemDoubleBullet, 1.5f), (ItemControler.ItemID.itemMagnet, 1.5f), (ItemControler.ItemID.itemDoubleScore, 1.5f),
        (ItemControler.ItemID.itemSpeedUp, 0.7f), (ItemControler.ItemID.itemSpeedUpHelicopter, 0.7f),
        (ItemControler.ItemID.itemFireRateUp, 1f), (ItemControler.ItemID.itemLevelUp, 0.5f), (ItemControler.ItemID.itemTreasure, 0.3f),
    ];

    public static void Register(TemplateLibrary templates)
    {
        ItemNameLabels.Register(templates);
        foreach (var kind in ItemKind.All)
            if (!templates.Contains(kind.TemplateName)) templates.Register(new ObjectTemplate(kind.TemplateName, o => Build(o, kind)));
    }

    public static ObjectTemplate Get(EngineHost host, ItemControler.ItemID id) => TemplateCatalogue.Get(host, ItemKind.Of(id).TemplateName);

    /// <summary>A fresh copy of the monsters' drop table, each row naming its item's template.</summary>
    public static ItemTypeDrop[] MonsterDropTable(EngineHost host)
    {
        var rows = new ItemTypeDrop[MonsterDrops.Length];
        for (int i = 0; i < rows.Length; i++) rows[i] = new ItemTypeDrop(Get(host, MonsterDrops[i].Id), MonsterDrops[i].Weight);
        return rows;
    }

    /// <summary>The scene's item manager, with the monsters' drops made ahead.</summary>
    public static ItemManager CreateManager(SceneBuilder scene)
    {
        var manager = scene.Object("ItemManager").AddComponent(new ItemManager { prewarmCount = 4 });
        foreach (var (id, _) in MonsterDrops) manager.prewarmTemplates.Add(Get(scene.Host, id));
        return manager;
    }

    private static void Build(SceneObject o, ItemKind kind)
    {
        var box = o.AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, BoxSize, BoxSize), sizeZ = kind.Size });
        var mover = o.AddComponent(new MyPhysic2DController { myCollider = box });
        o.AddComponent(new ItemControler
        {
            id = kind.Id,
            itemName = kind.Name,
            itemRarity = kind.Rarity,
            goldBonus = kind.Gold,
            myPhysic2DController = mover,
            xLimLeft = -LaneEdge,
            xLimRight = LaneEdge,
            // Everything but gold glows, so a power-up stands out in a shower of coins.
            templateEffectAura = kind.Gold == 0 ? TemplateCatalogue.Get(o.Host, EffectTemplates.AuraName) : null,
        });
        var body = o.CreateChild("Look");
        body.Transform.LocalScale = kind.Shape == ShapeKind.Cylinder ? new Vector3(kind.Size, 0.15f, kind.Size) : new Vector3(kind.Size);
        if (kind.Shape == ShapeKind.Cylinder) body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        body.AddComponent(new ShapeRenderer { Shape = kind.Shape, Color = kind.Color });
        var ring = o.CreateChild("Rarity");
        ring.Transform.LocalPosition = new Vector3(0f, -kind.Size / 2f, 0f);
        ring.Transform.LocalScale = new Vector3(kind.Size * 1.5f, 0.03f, kind.Size * 1.5f);
        ring.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = RarityColors[(int)kind.Rarity].WithAlpha(0.8f) });
    }
}
