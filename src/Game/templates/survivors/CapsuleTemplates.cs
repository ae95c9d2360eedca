/*
 * Builds the pickup capsules that carry survivors down the lane, one template per entry in
 * SurvivorLook.All. Register and HolderCapsules walk that same table and form names through
 * NameOf, so a look added there gains both a template and a place in the wave lists. Build gives
 * each capsule a trigger, a navigation agent and a CollectableDrone that drives the agent's
 * settings, then adds purely visual parts.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Navigation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.World.Capsules;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Templates.Survivors;

/// <summary>
/// A capsule per survivor kind, "Capsule_NN": a glass pod with a survivor in its suit colour inside and a teal beacon
/// over it, walking down the lane on its agent; its collider is tagged "Item" so the ship's body picks it up.
/// </summary>
public static class CapsuleTemplates
{
    public const string Prefix = "Capsule_";
    public const string TagItem = "Item";

    /// <summary>
    /// Pads to two digits: 3 gives "Capsule_03" and 16 gives "Capsule_16". Lookups elsewhere go
    /// through this method, so the format can change in one place.
    /// </summary>
    public static string NameOf(int id) => Prefix + id.ToString("00");

    public static void Register(TemplateLibrary templates)
    {
        foreach (var look in SurvivorLook.All)
            if (!templates.Contains(NameOf(look.Id))) templates.Register(NameOf(look.Id), o => Build(o, look));
    }

    /// <summary>Every capsule, equally likely, for the wave slots' survivor lists.</summary>
    public static List<SceneObjectAndWeight> HolderCapsules(EngineHost host)
    {
        // Builds a new list on each call. With twelve looks of weight 1, each capsule holds one
        // twelfth of the total weight. The capsule templates must already be registered.
        var list = new List<SceneObjectAndWeight>(SurvivorLook.All.Length);
        foreach (var look in SurvivorLook.All)
            list.Add(new SceneObjectAndWeight { template = TemplateCatalogue.Get(host, NameOf(look.Id)), weight = 1f });
        return list;
    }

    private static void Build(SceneObject o, SurvivorLook look)
    {
        var tuning = SurvivorTuning.instance;
        o.Tag = TagItem;
        o.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1.4f, 2f, 1.4f), Center = new Vector3(0f, 1f, 0f) });
        // Created before the drone because the drone's initializer takes a reference to it.
        var agent = o.AddComponent(new NavAgent { Acceleration = 40f, StoppingDistance = 0f });
        // typeIndex holds the survivor's Id, not its position in the table: the Ids start at 3 and
        // jump from 13 to 16. The fallback speeds apply only when there is no tuning object; a
        // tuned value of 0 is kept.
        o.AddComponent(new CollectableDrone
        {
            navMeshAgent = agent,
            typeIndex = look.Id,
            baseMoveSpeed = tuning?.capsuleBaseMoveSpeed ?? 1f,
            percentIncreaseMoveSpeedPerLevel = tuning?.capsulePercentIncreaseMoveSpeedPerLevel ?? 3f,
            templateEffect = TemplateCatalogue.Get(o.Host, EffectTemplates.AuraName),
        });
        Shape(o, "Base", ShapeKind.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(1.2f, 0.1f, 1.2f), Color.FromHex("#39414f"));
        Shape(o, "Person", ShapeKind.Capsule, new Vector3(0f, 0.75f, 0f), new Vector3(0.45f, 0.35f, 0.45f), look.Suit);
        Shape(o, "Head", ShapeKind.Sphere, new Vector3(0f, 1.25f, 0f), new Vector3(0.36f), SurvivorLook.Helmet);
        Shape(o, "Glass", ShapeKind.Capsule, new Vector3(0f, 0.95f, 0f), new Vector3(1f, 0.85f, 1f), new Color(0.55f, 0.95f, 1f, 0.28f));
        Shape(o, "Beacon", ShapeKind.Sphere, new Vector3(0f, 2.1f, 0f), new Vector3(0.3f), SurvivorLook.RescueRing);
    }

    /// <summary>
    /// Adds a renderer and no collider, so resizing a part never alters the pickup area, which is
    /// the single box set in Build.
    /// </summary>
    private static void Shape(SceneObject o, string name, ShapeKind shape, Vector3 at, Vector3 scale, Color color)
    {
        var part = o.CreateChild(name);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = scale;
        part.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
    }
}
