/*
 * Holds the stats and colours of each monster as immutable rows, which MonsterTemplates reads when
 * it registers templates and builds monsters. For picks a row by id, with written-out figures for
 * the special kinds and a computed walker for all other ids. ForZombie picks by name and copies a
 * walker row, replacing only the listed values, so a zombie keeps its walker's id and any figure
 * not named. Each entry of ZombieNames needs a case in ForZombie, because registration takes the
 * result as non-null.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Templates.Enemies;

/// <summary>The designer values and the look of one monster kind.</summary>
public sealed record MonsterKind(
    MonsterControler.IDMonster Id,
    float BaseHp,
    float PercentHpPerLevel,
    int BaseScore,
    float PercentScorePerLevel,
    int Exp,
    float MoveSpeed,
    float PercentMoveSpeedPerLevel,
    float Width,
    float Height,
    bool Armored,
    int MinDrop,
    int MaxDrop,
    ShapeKind BodyShape,
    Color Skin,
    Color Accent,
    ICharacterController.Element Element = ICharacterController.Element.normal)
{
    /// <summary>The areas' normal zombies by template name (the stages name them), each a walker of its own.</summary>
    public static readonly string[] ZombieNames = { "Zombie_Walker", "Zombie_Runner", "Zombie_Brute", "Zombie_Frost", "Zombie_Ember" };

    /// <summary>The row of an area's normal zombie; null for a name that is not one.</summary>
    public static MonsterKind? ForZombie(string name) => name switch
    {
        "Zombie_Walker" => Walker(MonsterControler.IDMonster.monsterLv01),
        "Zombie_Runner" => Walker(MonsterControler.IDMonster.monsterLv02) with
        {
            MoveSpeed = 1.8f, Width = 0.8f, Height = 1.6f, BaseHp = 8f, Skin = new Color(0.75f, 0.85f, 0.3f),
        },
        "Zombie_Brute" => Walker(MonsterControler.IDMonster.monsterLv03) with
        {
            MoveSpeed = 0.8f, Width = 1.5f, Height = 2.1f, BaseHp = 24f, BaseScore = 20, Skin = new Color(0.3f, 0.55f, 0.25f),
        },
        "Zombie_Frost" => Walker(MonsterControler.IDMonster.monsterLv04) with
        {
            Skin = new Color(0.55f, 0.85f, 1f), Accent = new Color(0.1f, 0.3f, 0.6f), Element = ICharacterController.Element.ice,
        },
        "Zombie_Ember" => Walker(MonsterControler.IDMonster.monsterLv05) with
        {
            Skin = new Color(1f, 0.45f, 0.15f), Accent = new Color(0.4f, 0.05f, 0f), Element = ICharacterController.Element.fire,
        },
        _ => null,
    };

    /// <summary>The kind's row; walkers grow bigger, tougher and redder with their number.</summary>
    public static MonsterKind For(MonsterControler.IDMonster id) => id switch
    {
        MonsterControler.IDMonster.monsterSpecial =>
            new(id, 30f, 12f, 30, 5f, 3, 1.4f, 5f, 1.3f, 1.3f, false, 1, 2, ShapeKind.Sphere, new Color(0.12f, 0.12f, 0.14f), new Color(1f, 0.2f, 0.1f)),
        MonsterControler.IDMonster.treasure =>
            new(id, 60f, 12f, 100, 5f, 5, 0.8f, 5f, 1.6f, 1.1f, false, 3, 3, ShapeKind.Cube, new Color(1f, 0.78f, 0.15f), new Color(0.5f, 0.28f, 0.1f)),
        MonsterControler.IDMonster.miniMonster00 =>
            new(id, 8f, 12f, 5, 5f, 1, 2.2f, 5f, 0.7f, 0.7f, false, 0, 0, ShapeKind.Sphere, new Color(0.7f, 0.3f, 0.95f), new Color(1f, 0.9f, 1f)),
        MonsterControler.IDMonster.miniMonster01 =>
            new(id, 10f, 12f, 5, 5f, 1, 2.4f, 5f, 0.7f, 0.9f, false, 0, 0, ShapeKind.Cone, new Color(0.15f, 0.85f, 0.8f), new Color(0.9f, 1f, 1f)),
        MonsterControler.IDMonster.superArmoredMonster =>
            new(id, 40f, 12f, 80, 5f, 6, 0.9f, 5f, 1.8f, 2.2f, true, 1, 2, ShapeKind.Cube, new Color(0.5f, 0.55f, 0.62f), new Color(0.25f, 0.45f, 0.85f)),
        _ => Walker(id),
    };

    /// <summary>
    /// Works out a whole row from the id's number, so neighbouring walkers differ by even steps.
    /// ForZombie builds on these results too, and a changed formula also shifts the zombie values
    /// that are not overridden there.
    /// </summary>
    private static MonsterKind Walker(MonsterControler.IDMonster id)
    {
        // Numbers outside 1 to 15 take the nearest end, which keeps t within 0 to 1 and the colour
        // parts in range.
        int n = Math.Clamp((int)id, 1, 15);
        // The float divisor matters: with integers every walker below 15 would get 0. Number 8
        // gives 7 / 14 = 0.5.
        float t = (n - 1) / 14f;
        // Runs from green (0.35, 0.85, 0.3) at t = 0 to red (0.95, 0.3, 0.15) at t = 1.
        var skin = new Color(0.35f + 0.6f * t, 0.85f - 0.55f * t, 0.3f - 0.15f * t);
        // Arguments go by position, so keep the record's order. Number 1 gets 10 HP, score 10 and
        // speed 1.05; number 15 gets 66 HP, score 38 and speed 1.75.
        return new MonsterKind(id, 10f + 4f * (n - 1), 12f, 10 + 2 * (n - 1), 5f, 1, 1f + 0.05f * n, 5f,
            0.9f + 0.04f * n, 1.6f + 0.05f * n, false, 0, 2, ShapeKind.Capsule, skin, new Color(0.2f, 0.1f, 0.1f));
    }
}
