using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Templates.Waves;

/// <summary>
/// The wave patterns the areas name: rows and formations of slots on the lane, each slot the area's normal zombie
/// unless it says otherwise. Slots are laid out with z growing away from the ship; the nearest comes out first, and
/// every slot with its random box stays inside the lane the ship can reach, so no member is out of its guns' way.
/// </summary>
public static class WavePatternTemplates
{
    public const string Row = "Wave_Row";
    public const string Column = "Wave_Column";
    public const string Wedge = "Wave_Wedge";
    public const string Zigzag = "Wave_Zigzag";
    public const string Pincer = "Wave_Pincer";
    public const string Ring = "Wave_Ring";
    public const string Crossfire = "Wave_Crossfire";
    public const string BonusCapsule = "Wave_Bonus_Capsule";
    public const string MiniBossEscort = "Wave_MiniBoss_Escort";
    public const string ObstacleWall = "Wave_Obstacle_Wall";
    /// <summary>The first-game tutorial's own waves, which no area names.</summary>
    public const string TutorialZombies = "Wave_Tutorial_Zombies";
    public const string TutorialSurvivors = "Wave_Tutorial_Survivors";
    /// <summary>What comes while the ship rams down the lane: wide crowds of the area's zombies to throw aside.</summary>
    public const string SpeedUpRows = "Wave_SpeedUp_Rows";
    public const string SpeedUpColumns = "Wave_SpeedUp_Columns";

    /// <summary>The farthest a slot's centre may lie from the lane's middle: the ship's reach less half a random box.</summary>
    public const float LaneHalfWidth = 4.7f;
    private const float RandomBox = 0.8f;

    // Brute is no slot of its own: it is the second choice of the random zombie slots; barrel and wall are the obstacle slots' other choices, the crab the mini-boss slot's.
    private enum Kind { Zombie, RandomZombie, MiniBoss, Obstacle, Meteor, Boss, Holder, Brute, Armored, Barrel, Wall, Crab, Survivor }

    private readonly record struct Slot(float X, float Z, Kind Kind = Kind.Zombie, float Rate = 1f);

    /// <summary>Registers the patterns; the monsters and the other wave members must be there first. A pattern already there is kept.</summary>
    public static void Register(TemplateLibrary templates)
    {
        Add(templates, Row, WaveType.Zombie, 4f, Concat(RowOf(5, 0f, 2.2f), new[] { new Slot(-3f, 4f, Kind.Meteor) }));
        Add(templates, Column, WaveType.Zombie, 7f, Concat(ColumnOf(0f, 5, 2.5f, Kind.Zombie), new[] { new Slot(0f, 14f, Kind.Armored) }));
        Add(templates, Wedge, WaveType.Zombie, 10f, Concat(WedgeOf(4), new[] { new Slot(3f, 8f, Kind.Meteor) }));
        Add(templates, Zigzag, WaveType.Zombie, 14f, Concat(ZigzagOf(8), new[] { new Slot(0f, 15f, Kind.Meteor) }));
        Add(templates, Pincer, WaveType.Zombie, 18f, Concat(ColumnOf(-4.4f, 5, 2.2f, Kind.RandomZombie), ColumnOf(4.4f, 5, 2.2f, Kind.RandomZombie), new[] { new Slot(-4.4f, 11f, Kind.Armored), new Slot(4.4f, 13.2f, Kind.Armored) }));
        Add(templates, Ring, WaveType.Zombie, 24f, Concat(RingOf(8, 3.5f), new[] { new Slot(0f, 3.5f, Kind.Armored) }));
        Add(templates, Crossfire, WaveType.Zombie, 30f, Concat(DiagonalOf(6, 1f), DiagonalOf(6, -1f), new[] { new Slot(0f, 16f, Kind.Meteor), new Slot(0f, 20f, Kind.Armored) }));
        Add(templates, BonusCapsule, WaveType.Bonus, 5f, Concat(new[] { new Slot(0f, 0f, Kind.Holder) }, RowOf(3, 4f, 3f)));
        Add(templates, MiniBossEscort, WaveType.MiniBoss, 10f, Concat(RowOf(4, 0f, 2.8f), new[] { new Slot(0f, 6f, Kind.MiniBoss) }));
        Add(templates, ObstacleWall, WaveType.MiniBoss, 20f, new[] { new Slot(-LaneHalfWidth, 0f, Kind.Obstacle), new Slot(0f, 0f, Kind.Obstacle, 0.5f), new Slot(LaneHalfWidth, 0f, Kind.Obstacle) });
        Add(templates, SpeedUpRows, WaveType.Zombie, 5f, Concat(RowOf(5, 0f, 2.2f), RowOf(4, 3f, 2.4f), RowOf(5, 6f, 2.2f)));
        Add(templates, SpeedUpColumns, WaveType.Zombie, 5f, Concat(ColumnOf(-3.5f, 4, 2.5f, Kind.Zombie), ColumnOf(0f, 4, 2.5f, Kind.Zombie), ColumnOf(3.5f, 4, 2.5f, Kind.Zombie)));
        Add(templates, TutorialZombies, WaveType.Zombie, 1f, RowOf(3, 0f, 2.5f));
        Add(templates, TutorialSurvivors, WaveType.Bonus, 1f, new[] { new Slot(0f, 0f, Kind.Survivor) });
        // One boss pattern per boss, so each stage's areas name the pattern of the stage's own boss.
        foreach (var boss in BossKind.All)
            Add(templates, BossTemplates.PatternNameOf(boss.BossName), WaveType.Boss, 1f, new[] { new Slot(0f, 0f, Kind.Boss) }, BossTemplates.NameOf(boss));
    }

    /// <summary>The patterns the director draws from while the ship uses the speed-up.</summary>
    public static List<ObjectTemplate> SpeedUpPatterns(TemplateLibrary templates) => new() { templates.Get(SpeedUpRows), templates.Get(SpeedUpColumns) };

    private static void Add(TemplateLibrary templates, string name, WaveType type, float difficulty, Slot[] slots, string? boss = null)
    {
        if (templates.Contains(name)) return;
        var members = Members(templates);
        if (boss is not null) members[Kind.Boss] = templates.Get(boss);
        templates.Register(name, o => Build(o, type, difficulty, slots, members));
    }

    private static Dictionary<Kind, ObjectTemplate> Members(TemplateLibrary t) => new()
    {
        [Kind.Zombie] = t.Get(WaveMemberTemplates.Walker),
        [Kind.RandomZombie] = t.Get(WaveMemberTemplates.Runner),
        [Kind.MiniBoss] = t.Get(MiniBossTemplates.Hornet),
        [Kind.Crab] = t.Get(MiniBossTemplates.Crab),
        [Kind.Obstacle] = t.Get(ObstacleTemplates.Barricade),
        [Kind.Meteor] = t.Get(MeteorTemplates.Meteor),
        [Kind.Holder] = t.Get(WaveMemberTemplates.Holder),
        [Kind.Survivor] = t.Get(WaveMemberTemplates.TutorialSurvivorSlot),
        [Kind.Brute] = t.Get(WaveMemberTemplates.Brute),
        [Kind.Barrel] = t.Get(ObstacleTemplates.Barrel),
        [Kind.Wall] = t.Get(ObstacleTemplates.Wall),
        [Kind.Armored] = t.Get(MonsterTemplates.NameOf(MonsterControler.IDMonster.superArmoredMonster)),
    };

    private static void Build(SceneObject root, WaveType type, float difficulty, Slot[] slots, Dictionary<Kind, ObjectTemplate> members)
    {
        var pattern = root.AddComponent(new WavePatternController { type = type, difficulty = difficulty, offsetAtEnd = type == WaveType.MiniBoss ? 4f : 0f });
        for (int i = 0; i < slots.Length; i++) SlotObject(root, slots[i], members);
        // The slots' pools come from their members' classes, as the patterns' authoring step finds them.
        pattern.LinkAllMonsters();
        pattern.CalculateSizeZ();
    }

    private static void SlotObject(SceneObject root, Slot slot, Dictionary<Kind, ObjectTemplate> members)
    {
        var template = members[slot.Kind];
        var o = root.CreateChild(template.Name);
        o.Transform.LocalPosition = new Vector3(slot.X, 0f, slot.Z);
        var holder = o.AddComponent(new WavePlaceHolder
        {
            appearanceRate = slot.Rate,
            randomPosition = slot.Kind is Kind.Zombie or Kind.RandomZombie ? new Vector2XZ(RandomBox, RandomBox) : default,
        });
        holder.templates.Add(template);
        if (slot.Kind == Kind.Zombie)
            o.AddComponent(new SelectNormalZombieOnThisArea { template = template });
        else if (slot.Kind == Kind.RandomZombie)
            o.AddComponent(new SelectRandomTemplate { templates = { template, members[Kind.Brute] } });
        else if (slot.Kind == Kind.MiniBoss)
            o.AddComponent(new SelectRandomTemplate { templates = { template, members[Kind.Crab] } });
        else if (slot.Kind == Kind.Obstacle)
            o.AddComponent(new SelectRandomTemplate { templates = { template, members[Kind.Barrel], members[Kind.Wall] } });
    }

    private static Slot[] RowOf(int count, float z, float spacing)
    {
        var slots = new Slot[count];
        for (int i = 0; i < count; i++) slots[i] = new Slot((i - (count - 1) / 2f) * spacing, z);
        return slots;
    }

    private static Slot[] ColumnOf(float x, int count, float spacing, Kind kind)
    {
        var slots = new Slot[count];
        for (int i = 0; i < count; i++) slots[i] = new Slot(x, i * spacing, kind);
        return slots;
    }

    private static Slot[] WedgeOf(int depth)
    {
        var slots = new List<Slot> { new(0f, 0f) };
        for (int i = 1; i < depth; i++)
        {
            slots.Add(new Slot(-1.4f * i, 2f * i));
            slots.Add(new Slot(1.4f * i, 2f * i));
        }
        return slots.ToArray();
    }

    private static Slot[] ZigzagOf(int count)
    {
        var slots = new Slot[count];
        for (int i = 0; i < count; i++) slots[i] = new Slot(i % 2 == 0 ? -3.5f : 3.5f, i * 2f, i % 3 == 2 ? Kind.RandomZombie : Kind.Zombie);
        return slots;
    }

    private static Slot[] RingOf(int count, float radius)
    {
        var slots = new Slot[count];
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            slots[i] = new Slot(MathF.Cos(a) * radius * 1.2f, radius + MathF.Sin(a) * radius);
        }
        return slots;
    }

    private static Slot[] DiagonalOf(int count, float side)
    {
        var slots = new Slot[count];
        for (int i = 0; i < count; i++) slots[i] = new Slot(side * (-LaneHalfWidth + i * 2f * LaneHalfWidth / (count - 1)), i * 2.5f, i == count - 1 ? Kind.RandomZombie : Kind.Zombie);
        return slots;
    }

    private static Slot[] Concat(params Slot[][] parts)
    {
        var all = new List<Slot>();
        foreach (var p in parts) all.AddRange(p);
        return all.ToArray();
    }
}
