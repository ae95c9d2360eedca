using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Gameplay.World.Meteors;

namespace LaneShooter.Game.Templates.Hazards;

/// <summary>
/// The meteor, pooled in "Meteors": a dark rock with a glowing core and a flame tail, and its warning marker, a pulsing
/// red and yellow target on the ship's line that sounds the alert at every pulse.
/// </summary>
public static class MeteorTemplates
{
    public const string Meteor = "Meteor";
    public const string Warning = "MeteorWarning";
    public const string Burst = "MeteorBurst";
    public const string PulseState = "Pulse";
    public const float PulseSeconds = 0.5f;
    public const float Radius = 1.1f;

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(Burst))
            templates.Register(new ObjectTemplate(Burst, o =>
            {
                o.Transform.LocalScale = new Vector3(2.5f);
                o.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = new Color(1f, 0.55f, 0.15f, 0.8f) });
                // A smashed meteor bursts as an effect, a rammed one as an explosion: the burst answers to both
                // managers, and each plays it only when it spawned it.
                o.AddComponent<EffectControler>();
                o.AddComponent<ExplosionControler>();
            }));
        if (!templates.Contains(Warning)) templates.Register(new ObjectTemplate(Warning, BuildWarning));
        if (!templates.Contains(Meteor))
        {
            var warning = templates.Get(Warning);
            var burst = templates.Get(Burst);
            templates.Register(new ObjectTemplate(Meteor, o => BuildMeteor(o, warning, burst)));
        }
    }

    private static void BuildMeteor(SceneObject o, ObjectTemplate warning, ObjectTemplate burst)
    {
        var body = o.CreateChild("Body");
        body.Transform.LocalPosition = new Vector3(0f, Radius, 0f);
        body.Tag = MeteorControler.TagMeteor;
        body.AddComponent(new SphereCollider { IsTrigger = true, Radius = Radius });
        body.AddComponent<MeteorCheckCollider>();
        Part(body, "Rock", ShapeKind.Sphere, new Color(0.35f, 0.2f, 0.15f), Vector3.Zero, new Vector3(Radius * 2f));
        Part(body, "Core", ShapeKind.Sphere, new Color(1f, 0.5f, 0.1f), new Vector3(0f, 0.2f, -Radius * 0.55f), new Vector3(Radius * 1.2f));
        // The tail trails behind the fall, away from the ship.
        var tail = Part(body, "Tail", ShapeKind.Cone, new Color(1f, 0.75f, 0.2f, 0.7f), new Vector3(0f, 0f, Radius * 2f), new Vector3(Radius * 1.4f, Radius * 3f, Radius * 1.4f));
        tail.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var place = o.CreateChild("EffPlace");
        place.Transform.LocalPosition = new Vector3(0f, Radius, 0f);
        o.AddComponent(new MeteorControler { body = body, noticeTemplate = warning, effDie = burst, placeEffDestroy = place.Transform });
    }

    private static void BuildWarning(SceneObject o)
    {
        var pulse = o.CreateChild("Pulse");
        // Opaque layers well apart in height: thin translucent ones a hundredth apart fought in the depth buffer,
        // which dimmed the ring and broke up the mark.
        Part(pulse, "Disc", ShapeKind.Cylinder, new Color(1f, 0.12f, 0.08f), new Vector3(0f, 0.02f, 0f), new Vector3(3.2f, 0.02f, 3.2f));
        Part(pulse, "Ring", ShapeKind.Cylinder, new Color(1f, 0.88f, 0.1f), new Vector3(0f, 0.08f, 0f), new Vector3(2.3f, 0.02f, 2.3f));
        Part(pulse, "Hole", ShapeKind.Cylinder, new Color(0.85f, 0.05f, 0.05f), new Vector3(0f, 0.14f, 0f), new Vector3(1.7f, 0.02f, 1.7f));
        Part(pulse, "Mark", ShapeKind.Cube, Color.White, new Vector3(0f, 0.2f, 0.2f), new Vector3(0.3f, 0.04f, 0.85f));
        Part(pulse, "Dot", ShapeKind.Cube, Color.White, new Vector3(0f, 0.2f, -0.5f), new Vector3(0.3f, 0.04f, 0.3f));
        o.AddComponent<MeteorNoticeController>();
        var controller = new AnimatorController("MeteorWarning");
        var clip = controller.AddState(PulseState, PulseSeconds, loop: true).Clip;
        clip.Scale("Pulse", (0f, new Vector3(0.8f)), (PulseSeconds * 0.5f, new Vector3(1.15f)), (PulseSeconds, new Vector3(0.8f)));
        clip.AddEvent(0f, nameof(MeteorNoticeController.PlaySoundAlert));
        controller.DefaultState = controller.States[0];
        o.AddComponent(new Animator { Controller = controller });
    }

    private static SceneObject Part(SceneObject parent, string name, ShapeKind shape, Color color, Vector3 at, Vector3 scale)
    {
        var part = parent.CreateChild(name);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = scale;
        part.AddComponent(new ShapeRenderer { Shape = shape, Color = color });
        return part;
    }
}
