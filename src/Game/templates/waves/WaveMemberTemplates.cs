using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Tutorial;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Game.Templates.Waves;

/// <summary>
/// The objects wave slots make besides the monsters, the lane hazards and the bosses: the survivor-or-crate
/// holder. A template already registered under a name is kept.
/// </summary>
public static class WaveMemberTemplates
{
    /// <summary>The areas' normal zombies the patterns name; the monster templates register them.</summary>
    public const string Walker = "Zombie_Walker";
    public const string Runner = "Zombie_Runner";
    public const string Brute = "Zombie_Brute";
    public const string Holder = "ItemOrSurvivorHolder";
    public const string TutorialSurvivorSlot = "TutorialSurvivorSlot";

    public static void Register(TemplateLibrary templates)
    {
        // The crate and its items are looked up when a holder is made, after every template is registered.
        if (!templates.Contains(Holder))
            templates.Register(Holder, o => o.AddComponent(new ItemOrSurvivorHolder
            {
                crateBoxTemplate = templates.Get(CrateTemplates.Crate),
                itemTemplates = CrateTemplates.HolderItems(o.Host),
                survivorTemplates = CapsuleTemplates.HolderCapsules(o.Host),
            }));
        RegisterTutorialSurvivorSlot(templates);
    }

    private static void RegisterTutorialSurvivorSlot(TemplateLibrary templates)
    {
        if (!templates.Contains(TutorialSurvivorSlot)) templates.Register(TutorialSurvivorSlot, o => o.AddComponent(new TutorialSurvivorSlot()));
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
