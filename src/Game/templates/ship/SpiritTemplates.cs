/*
 * Registers templates for three elemental spirits and for the effect they leave behind, under
 * names that other code looks up. Register stores only builder callbacks; the lookups of the
 * effect and gun templates sit inside Build, so those templates must be registered by the time a
 * spirit is made. Build assembles the visible orb, then the controller, then a separately
 * instantiated gun that it tunes and hands to that controller. The table of spirits drives both
 * the registration and the public list of names, so the two stay in step.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Spirits;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Templates.Effects;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// The spirit ship's elemental spirits, each a glowing orb of its element's colour with its own gun, and the puff
/// they vanish in.
/// </summary>
public static class SpiritTemplates
{
    public const string DisappearName = "Effect_SpiritDisappear";
    /// <summary>
    /// Shared by the core, the halo and the gun, so changing it moves the whole orb together.
    /// </summary>
    private const float Height = 1.2f;
    private const float Range = 45f;

    /// <summary>One spirit: its element, its colours and how its gun fires.</summary>
    private sealed record Spirit(string Name, BulletInfo.Element Element, Color Core, Color Halo, string Gun, float Delay);

    /// <summary>
    /// The array order is what Names yields: fire, ice, lightning. A new row is registered and
    /// listed without further code here, but its Gun must name a gun that ShipGunTemplates
    /// provides.
    /// </summary>
    private static readonly Spirit[] All =
    [
        new("Spirit_Fire", BulletInfo.Element.fire, new Color(1f, 0.45f, 0.05f), new Color(1f, 0.75f, 0.2f, 0.45f), ShipGunTemplates.SubGunRow2Name, 0.35f),
        new("Spirit_Ice", BulletInfo.Element.ice, new Color(0.3f, 0.9f, 1f), new Color(0.8f, 0.97f, 1f, 0.45f), ShipGunTemplates.SubGunColumn3Name, 0.5f),
        new("Spirit_Lightning", BulletInfo.Element.lightning, new Color(1f, 0.95f, 0.2f), new Color(1f, 1f, 0.7f, 0.45f), ShipGunTemplates.SubGunRow3Name, 0.45f),
    ];

    /// <summary>The spirits' template names, in the order the spirit ship lines them up.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            foreach (var spirit in All) yield return spirit.Name;
        }
    }

    public static void Register(TemplateLibrary templates)
    {
        // A foreach variable is fresh on each pass, so each stored callback keeps its own spirit
        // rather than the last one.
        foreach (var spirit in All)
            if (!templates.Contains(spirit.Name)) templates.Register(new ObjectTemplate(spirit.Name, o => Build(o, spirit)));
        if (!templates.Contains(DisappearName)) templates.Register(new ObjectTemplate(DisappearName, BuildDisappear));
    }

    private static void Build(SceneObject o, Spirit spirit)
    {
        var host = o.Host;
        var core = o.CreateChild("Core");
        core.Transform.LocalPosition = new Vector3(0f, Height, 0f);
        core.Transform.LocalScale = new Vector3(0.7f);
        core.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = spirit.Core });
        var halo = o.CreateChild("Halo");
        halo.Transform.LocalPosition = new Vector3(0f, Height, 0f);
        halo.Transform.LocalScale = new Vector3(1.5f, 0.08f, 1.5f);
        halo.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cylinder, Color = spirit.Halo });
        var controller = o.AddComponent(new ElementalSpiritController { effDissappear = TemplateCatalogue.Get(host, DisappearName) });
        // The gun template's name depends on the length of the ship's damage table, so resizing
        // that table changes which gun template has to exist.
        int rows = ShipTemplates.DamageMultiplierPerLevel.Length;
        var gunObject = host.Templates.Instantiate(TemplateCatalogue.Get(host, ShipGunTemplates.NameOf(spirit.Gun, rows)), o.Transform);
        gunObject.Transform.LocalPosition = new Vector3(0f, Height, 0.4f);
        // Without a GunControler the spirit still has its orb and controller, but nothing is added
        // to the controller's gun list.
        if (gunObject.GetComponent<GunControler>() is not { } gun) return;
        gun.elementOfBullet = spirit.Element;
        gun.bulletFlyingRange = Range;
        gun.timeDelayBetweenShots = spirit.Delay;
        controller.gunController.Add(gun);
    }

    private static void BuildDisappear(SceneObject o)
    {
        ParticleLooks.Burst(o.CreateChild("Puff"), new Color(0.85f, 0.8f, 1f, 0.9f), 18, 3f, 0.45f, 0.3f);
        o.AddComponent(new EffectControler { autoDestroy = true, selfDestructionTime = 0.7f });
    }
}
