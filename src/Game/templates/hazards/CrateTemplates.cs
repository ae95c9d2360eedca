/*
 * Registers the item crate's template and supplies the weighted list of power-ups it may hold.
 * Register captures the health bar and death effect templates, and Build later assembles a crate
 * around them: a tagged trigger body, its shapes, a place for the bar and the controller with its
 * values. HolderItems filters Contents by the templates the host has, and DropTable converts that
 * same list, so the holder and the drop table agree on items and weights.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Crates;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Enemies;

namespace LaneShooter.Game.Templates.Hazards;

/// <summary>
/// The item crate of the bonus waves, pooled in "MiniBoss": a wooden box with iron bands and a glowing question mark,
/// whose drop table lists the power-ups a crate may hold; the holder draws one of them by the same weights.
/// </summary>
public static class CrateTemplates
{
    public const string Crate = "ItemCrate";
    /// <summary>
    /// Edge length shared by the box, the collider, the camera size and the bar's height; most
    /// other pieces are placed as fractions of it.
    /// </summary>
    public const float Size = 1.6f;

    /// <summary>The power-ups a crate may hold, by the item templates' names, with their weights.</summary>
    public static readonly (string Item, float Weight)[] Contents =
    {
        ("Item_itemDoubleBullet", 25f), ("Item_itemMagnet", 20f), ("Item_itemDoubleScore", 20f),
        ("Item_itemFireRateUp", 15f), ("Item_itemSpeedUp", 10f), ("Item_itemLevelUp", 10f),
    };

    /// <summary>
    /// Register the monster templates' health bar and death effect first, as both are fetched here.
    /// A crate already registered under this name is kept, which makes a second call harmless.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (templates.Contains(Crate)) return;
        var bar = templates.Get(MonsterTemplates.HealthBarName);
        var die = templates.Get(MonsterTemplates.DieEffectName);
        templates.Register(new ObjectTemplate(Crate, o => Build(o, bar, die)));
    }

    /// <summary>The holder's list: every crate item the game has a template for, with its weight.</summary>
    public static List<SceneObjectAndWeight> HolderItems(EngineHost host)
    {
        var list = new List<SceneObjectAndWeight>(Contents.Length);
        // Items without a template are left out and the other weights stay as they are. All six
        // add up to 100; without the magnet the rest add up to 80.
        foreach (var (item, weight) in Contents)
            if (host.Templates.TryGet(item, out var template)) list.Add(new SceneObjectAndWeight { template = template, weight = weight });
        return list;
    }

    /// <summary>
    /// Returns the rows in the holder's order, or an empty array when none of the items has a
    /// template.
    /// </summary>
    private static ItemTypeDrop[] DropTable(EngineHost host)
    {
        var items = HolderItems(host);
        var rows = new ItemTypeDrop[items.Count];
        for (int i = 0; i < rows.Length; i++) rows[i] = new ItemTypeDrop(items[i].template, items[i].weight);
        return rows;
    }

    /// <summary>
    /// Reads the drop table from the object's host at build time, so items registered after the
    /// crate, but before this runs, are still included.
    /// </summary>
    private static void Build(SceneObject o, ObjectTemplate bar, ObjectTemplate die)
    {
        var body = o.CreateChild("Body");
        body.Tag = ItemCrateCheckCollider.TagCrate;
        // Raised by half its size, the trigger spans y from 0 to 1.6 and matches the wooden box
        // exactly.
        body.AddComponent(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, Size / 2f, 0f), Size = new Vector3(Size) });
        body.AddComponent<ItemCrateCheckCollider>();
        var wood = new Color(0.72f, 0.5f, 0.25f);
        var iron = new Color(0.3f, 0.3f, 0.34f);
        Part(body, "Box", ShapeKind.Cube, wood, new Vector3(0f, Size / 2f, 0f), new Vector3(Size));
        // Three percent wider than the box, so the iron stands 0.024 out on each side instead of
        // sharing the wood's faces.
        Part(body, "BandLow", ShapeKind.Cube, iron, new Vector3(0f, Size * 0.25f, 0f), new Vector3(Size * 1.03f, 0.12f, Size * 1.03f));
        Part(body, "BandHigh", ShapeKind.Cube, iron, new Vector3(0f, Size * 0.75f, 0f), new Vector3(Size * 1.03f, 0.12f, Size * 1.03f));
        // Mark and dot both cross a band. Their front at z = -0.852 lies ahead of the iron's at
        // -0.824, which keeps the sign whole.
        Part(body, "Mark", ShapeKind.Cube, new Color(0.3f, 1f, 0.95f), new Vector3(0f, Size * 0.6f, -Size * 0.52f), new Vector3(0.3f, 0.5f, 0.04f));
        Part(body, "MarkDot", ShapeKind.Cube, new Color(0.3f, 1f, 0.95f), new Vector3(0f, Size * 0.22f, -Size * 0.52f), new Vector3(0.3f, 0.15f, 0.04f));
        var place = o.CreateChild("HpBarPlace");
        // Half a unit above the lid, at y = 2.1.
        place.Transform.LocalPosition = new Vector3(0f, Size + 0.5f, 0f);
        // Equal minimum and maximum fix the drop count at one; the table only decides which item.
        o.AddComponent(new ItemCrateController
        {
            baseHp = 20f,
            percentIncreaseHpPerLevel = 10f,
            baseScoreBonus = 10,
            percentIncreaseScoreBonusPerLevel = 5f,
            expBonus = 1,
            bodyCharInfo = new BodyCharInfo { sizeOnCamera = new Vector3(Size), centerPos = Vector3.Zero },
            body = body,
            hpBarTemplate = bar,
            hpBarPlaceHolder = place.Transform,
            effDie = die,
            minItemDrop = 1,
            maxItemDrop = 1,
            itemTypeDrop = DropTable(o.Host),
        });
    }

    /// <summary>
    /// Adds looks only: the pieces get no collider, so hits depend on the body's single box.
    /// </summary>
    private static void Part(SceneObject parent, string name, ShapeKind shape, Color color, Vector3 at, Vector3 scale)
    {
        var part = parent.CreateChild(name);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = scale;
        part.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
    }
}
