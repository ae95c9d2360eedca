using LaneShooter.Engine.Templates;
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
}
