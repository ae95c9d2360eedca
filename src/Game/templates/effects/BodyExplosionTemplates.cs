/*
 * Builds, for each monster template, a matching set of loose blocks that a BodyExplosion component
 * can throw apart. Register and AllNames walk the same two sources, the monster ids without none
 * and the zombie names, so that each listed name has a template behind it; a change to one loop
 * belongs in the other. Build scales one shared table of pieces to the kind's width and height,
 * which lets a single layout serve them all.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Templates.Enemies;

namespace LaneShooter.Game.Templates.Effects;

/// <summary>
/// Each monster kind's body as loose blocks in its skin and accent colours (a head, a trunk, two arms, two legs),
/// thrown apart when the monster dies while the remote switch for body explosions is on.
/// </summary>
public static class BodyExplosionTemplates
{
    public const string Prefix = "BodyExplosion_";

    public static string NameOf(string monsterTemplate) => Prefix + monsterTemplate;

    /// <summary>The body explosion of every monster template, by the monster's template name.</summary>
    public static readonly IReadOnlyList<string> Names = AllNames();

    /// <summary>
    /// Accent picks the kind's accent colour over its skin colour; At is the block's centre,
    /// measured from the feet.
    /// </summary>
    private sealed record Piece(string Name, bool Accent, Vector3 At, Vector3 Size);

    // In parts of the body's width and height.
    private static readonly Piece[] Pieces =
    [
        new("Head", false, new(0f, 0.85f, 0f), new(0.5f, 0.3f, 0.5f)),
        new("Trunk", true, new(0f, 0.55f, 0f), new(0.7f, 0.35f, 0.5f)),
        new("ArmL", false, new(-0.5f, 0.55f, 0f), new(0.2f, 0.3f, 0.2f)),
        new("ArmR", false, new(0.5f, 0.55f, 0f), new(0.2f, 0.3f, 0.2f)),
        new("LegL", true, new(-0.2f, 0.2f, 0f), new(0.25f, 0.35f, 0.25f)),
        new("LegR", true, new(0.2f, 0.2f, 0f), new(0.25f, 0.35f, 0.25f)),
    ];

    public static void Register(TemplateLibrary templates)
    {
        foreach (MonsterControler.IDMonster id in Enum.GetValues<MonsterControler.IDMonster>())
            if (id != MonsterControler.IDMonster.none) Add(templates, MonsterTemplates.NameOf(id), MonsterKind.For(id));
        // Relies on ForZombie knowing each name in ZombieNames: a null kind would pass here and
        // fail only when Build reads it.
        foreach (var zombie in MonsterKind.ZombieNames) Add(templates, zombie, MonsterKind.ForZombie(zombie)!);
    }

    /// <summary>
    /// Runs while the static fields are being initialised, before Pieces is filled, so it must not
    /// read that table.
    /// </summary>
    private static List<string> AllNames()
    {
        var names = new List<string>();
        foreach (MonsterControler.IDMonster id in Enum.GetValues<MonsterControler.IDMonster>())
            if (id != MonsterControler.IDMonster.none) names.Add(NameOf(MonsterTemplates.NameOf(id)));
        foreach (var zombie in MonsterKind.ZombieNames) names.Add(NameOf(zombie));
        return names;
    }

    private static void Add(TemplateLibrary templates, string monster, MonsterKind kind)
    {
        string name = NameOf(monster);
        if (!templates.Contains(name)) templates.Register(new ObjectTemplate(name, o => Build(o, kind)));
    }

    private static void Build(SceneObject o, MonsterKind kind)
    {
        var parts = o.CreateChild("Parts");
        // Width serves for both X and Z. For a kind 1 wide and 2 high the head's centre lands at
        // 1.7 with a height of 0.6, so its top is at 2, the full height.
        var scale = new Vector3(kind.Width, kind.Height, kind.Width);
        foreach (var piece in Pieces)
        {
            var p = parts.CreateChild(piece.Name);
            p.Transform.LocalPosition = piece.At * scale;
            p.Transform.LocalScale = piece.Size * scale;
            p.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = piece.Accent ? kind.Accent : kind.Skin });
            // The collider starts disabled, so the overlapping blocks do not push one another
            // apart as soon as they exist.
            p.AddComponent(new BoxCollider { Enabled = false });
            p.AddComponent(new Rigidbody());
        }
        var body = o.AddComponent(new BodyExplosion
        {
            force = 9f,
            offset = new Vector3(0f, kind.Height * 0.2f, 0f),
            upwardModifier = 1.5f,
            positionRadius = kind.Height * 0.3f,
            lifetime = 1f,
        });
        // Called once the pieces and their rigid bodies exist under Parts; create any new piece
        // above this line.
        body.RefreshComponents();
    }
}
