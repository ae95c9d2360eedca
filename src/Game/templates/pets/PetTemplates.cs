/*
 * Turns the rows of PetKind.All into object templates, and adds the two templates pets share, the
 * item launcher and the sleep aura. Register stores build callbacks under their names; a pet's
 * callback runs Build, which reads the content record for the level count, adds the look, then the
 * controller, then the gun. Build fetches the launcher and the aura from the catalogue by name, so
 * both must be registered by the time a pet is built. Two controller types get a further table of
 * delays per level, and one of them a shield child.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Templates.Items;

namespace LaneShooter.Game.Templates.Pets;

/// <summary>
/// The pets, one template per kind, built from shapes: a body in the kind's shape and colour with a glowing eye
/// of its accent, small wings, its gun, and the extra parts of the thrower and shield kinds; plus the thrower and the
/// sleep aura they share. Level tables are sized from the pet's content record.
/// </summary>
public static class PetTemplates
{
    public const string ItemLauncherName = "Pet_ItemLauncher";
    public const string SleepAuraName = "Pet_SleepAura";
    public const string ShieldName = "Shield";
    public const float Size = 0.75f;
    /// <summary>
    /// Used when a pet has no content record or its maxBulletLevel is not above zero, so the level
    /// tables are never empty.
    /// </summary>
    public const int DefaultLevels = 30;
    // The thrower waits less at higher levels, never below this.
    private const float ThrowDelayFirst = 9f, ThrowDelayStep = 0.15f, ThrowDelayMin = 4f;
    /// <summary>
    /// The delay is 12 at level 1 and 6.2 at level 30; the floor of 5 is reached at level 36, so it
    /// matters only for pets with longer tables.
    /// </summary>
    private const float ShieldDelayFirst = 12f, ShieldDelayStep = 0.2f, ShieldDelayMin = 5f;

    /// <summary>
    /// A name already in the library is skipped, so a second call adds nothing and a template
    /// registered earlier under the same name wins.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(ItemLauncherName)) templates.Register(new ObjectTemplate(ItemLauncherName, BuildItemLauncher));
        if (!templates.Contains(SleepAuraName)) templates.Register(new ObjectTemplate(SleepAuraName, BuildSleepAura));
        foreach (var kind in PetKind.All)
            if (!templates.Contains(kind.TemplateName)) templates.Register(new ObjectTemplate(kind.TemplateName, o => Build(o, kind)));
    }

    /// <summary>
    /// Scans the table in order and gives null for a name without a row, so callers must handle a
    /// pet that has no kind.
    /// </summary>
    public static PetKind? KindOf(Zarv_IPetInfo.NameOfPet name)
    {
        foreach (var k in PetKind.All)
            if (k.Name == name) return k;
        return null;
    }

    private static void Build(SceneObject o, PetKind kind)
    {
        var info = Zarv_GameInfomation.Current.GetPetInfo(kind.Name);
        // A missing record makes the comparison false, which leads to the default just as a zero
        // or negative level does.
        int levels = info?.maxBulletLevel > 0 ? info.maxBulletLevel : DefaultLevels;
        // Null when the record is missing or its parameters are of another type; both gun builders
        // are handed that null as it is.
        var curves = info?.basicParameterInfo as Zarv_DefaultParameterInfo;
        BuildLook(o, kind);
        var pet = o.AddComponent(kind.Create());
        pet.itemLauncherTemplate = TemplateCatalogue.Get(o.Host, ItemLauncherName);
        // The aura sits 0.6 above the pet's origin. The offset lives in the AuraInfo, not in the
        // aura's template.
        pet.aura.sleepAuraInfo = new AuraInfo { auraTemplate = TemplateCatalogue.Get(o.Host, SleepAuraName), positionLocal = new Vector3(0f, 0.6f, 0f) };
        IGunController gun = kind.FiresParticles
            ? ParticleGunParts.Add(o, kind.ParticleStyle, kind.Element, ParticleGunParts.RowsFrom(curves, levels))
            : PetGunParts.Add(o, kind, curves, levels);
        pet.gunControllers.Add(gun);
        // The extras follow the controller type, not the pet's name: in the table pet006 creates
        // the thrower and pet009 the shielder. Another row using either type would get the same
        // extras.
        switch (pet)
        {
            case Pet029Controller thrower:
                thrower.timeDelayThrowItem = PerLevel(levels, ThrowDelayFirst, ThrowDelayStep, ThrowDelayMin);
                break;
            case Pet032Controller shielder:
                shielder.timeDelayToCreateShield = PerLevel(levels, ShieldDelayFirst, ShieldDelayStep, ShieldDelayMin);
                var shield = o.CreateChild(ShieldName);
                shield.AddComponent<ShieldController>();
                shielder.shield = shield;
                break;
        }
    }

    /// <summary>
    /// Entry 0 belongs to level 1. With first 9, step 0.15 and min 4, level 1 gives 9, level 2
    /// gives 8.85, and level 35 would give 3.9 but is held at 4. Build passes a level count above
    /// zero, which the list's capacity relies on.
    /// </summary>
    private static List<float> PerLevel(int levels, float first, float step, float min)
    {
        var list = new List<float>(levels);
        for (int lv = 1; lv <= levels; lv++) list.Add(MathF.Max(min, first - step * (lv - 1)));
        return list;
    }

    private static void BuildLook(SceneObject o, PetKind kind)
    {
        var body = o.CreateChild("Body");
        body.Transform.LocalScale = new Vector3(Size);
        // A cone stands along y, so a quarter turn about x lays it along the lane.
        if (kind.Body == ShapeKind.Cone) body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        body.AddComponent(new ShapeRenderer { Shape = kind.Body, Color = kind.Hull, SortingLayer = PcPlayerControler.PlayerSortingLayer });
        var eye = o.CreateChild("Eye");
        eye.Transform.LocalPosition = new Vector3(0f, Size * 0.3f, Size * 0.35f);
        eye.Transform.LocalScale = new Vector3(Size * 0.35f);
        eye.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = kind.Accent, SortingLayer = PcPlayerControler.PlayerSortingLayer });
        // Runs twice, with side -1 and then 1, mirroring the wings at x = -0.4875 and 0.4875 for a
        // Size of 0.75.
        for (int side = -1; side <= 1; side += 2)
        {
            var wing = o.CreateChild(side < 0 ? "WingLeft" : "WingRight");
            wing.Transform.LocalPosition = new Vector3(side * Size * 0.65f, 0f, -Size * 0.1f);
            wing.Transform.LocalScale = new Vector3(Size * 0.5f, Size * 0.08f, Size * 0.4f);
            wing.AddComponent(new ShapeRenderer { Shape = ShapeKind.Cube, Color = kind.Accent, SortingLayer = PcPlayerControler.PlayerSortingLayer });
        }
    }

    /// <summary>
    /// The drop figures add up to 100, so keep the sum in mind when adding an item. Equal minimum
    /// and maximum fix the drop count at one.
    /// </summary>
    private static void BuildItemLauncher(SceneObject o)
    {
        var host = o.Host;
        o.AddComponent(new ItemLauncherController
        {
            itemTypeDrop =
            [
                new ItemTypeDrop(ItemTemplates.Get(host, ItemControler.ItemID.gold01), 70f),
                new ItemTypeDrop(ItemTemplates.Get(host, ItemControler.ItemID.itemMagnet), 15f),
                new ItemTypeDrop(ItemTemplates.Get(host, ItemControler.ItemID.itemDoubleScore), 15f),
            ],
            minItemDrop = 1,
            maxItemDrop = 1,
        });
        var sack = o.CreateChild("Sack");
        sack.Transform.LocalPosition = new Vector3(0f, -Size * 0.5f, -Size * 0.3f);
        sack.Transform.LocalScale = new Vector3(Size * 0.4f);
        sack.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = new Color(1f, 0.8f, 0.2f) });
    }

    private static void BuildSleepAura(SceneObject o)
    {
        // Scales the object itself to 1.35, as the sphere is drawn on it and not on a child.
        // Anything later attached under the aura would be scaled too.
        o.Transform.LocalScale = new Vector3(Size * 1.8f);
        o.AddComponent(new ShapeRenderer { Shape = ShapeKind.Sphere, Color = new Color(0.5f, 0.5f, 1f, 0.3f) });
    }
}
