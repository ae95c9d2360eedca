using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;

namespace LaneShooter.Game.Templates.Waves;

/// <summary>
/// The objects wave slots make besides the monsters and the bosses: shape-built stand-ins for the mini-boss, the
/// obstacle and the meteor, and the survivor-or-crate holder. A template already registered under a name is kept.
/// </summary>
public static class WaveMemberTemplates
{
    /// <summary>The areas' normal zombies the patterns name; the monster templates register them.</summary>
    public const string Walker = "Zombie_Walker";
    public const string Runner = "Zombie_Runner";
    public const string Brute = "Zombie_Brute";
    public const string MiniBoss = "MiniBoss_StandIn";
    public const string Obstacle = "Obstacle_StandIn";
    public const string Meteor = "Meteor_StandIn";
    public const string Holder = "ItemOrSurvivorHolder";

    public static void Register(TemplateLibrary templates)
    {
        StandIn(templates, MiniBoss, WaveMemberKind.MiniBoss, ShapeKind.Cube, "#a04ad6", new Vector3(3f, 2.5f, 3f), 0.5f);
        StandIn(templates, Obstacle, WaveMemberKind.Obstacle, ShapeKind.Cube, "#8a8f99", new Vector3(2.4f, 1.2f, 1.2f), 0f);
        StandIn(templates, Meteor, WaveMemberKind.Meteor, ShapeKind.Sphere, "#ff5a2a", new Vector3(1.6f, 1.6f, 1.6f), 4f);
        if (!templates.Contains(Holder)) templates.Register(Holder, o => o.AddComponent(new ItemOrSurvivorHolder()));
    }

    private static void StandIn(TemplateLibrary templates, string name, WaveMemberKind kind, ShapeKind shape, string color, Vector3 scale, float walk)
    {
        if (templates.Contains(name)) return;
        templates.Register(name, o =>
        {
            o.AddComponent(new WaveMemberStandIn { kind = kind, recordRun = true, walkSpeed = walk });
            Body(o, shape, color, scale);
        });
    }

    private static void Body(SceneObject member, ShapeKind shape, string color, Vector3 scale)
    {
        var body = member.CreateChild("Body");
        body.Transform.LocalPosition = new Vector3(0f, scale.Y / 2f, 0f);
        body.Transform.LocalScale = scale;
        body.AddComponent(new ShapeRenderer { Shape = shape, Color = Color.FromHex(color) });
    }
}
