/*
 * Registers the two fuse templates and wires their controllers. FoodStripView lays out the shared
 * parts, and the builders here hand them to the controllers, adding the fuse wording and the two
 * level texts. Both templates start inactive, and a name the library already holds is skipped, so
 * Register can be called again.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Drones.Popups;

namespace LaneShooter.Game.Home.Drones.Fuse;

/// <summary>
/// The fuse popup "FusePetPanel" (the strip of drones of the main drone's level) and its paying confirmation
/// "FusePetConfirmPopup" with both levels.
/// </summary>
public static class FusePetView
{
    public const string TemplateName = "FusePetPanel";
    public const string ConfirmTemplate = "FusePetConfirmPopup";

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => Build(root, templates), active: false);
        if (!templates.Contains(ConfirmTemplate)) templates.RegisterUi(ConfirmTemplate, BuildConfirm, active: false);
    }

    private static void Build(SceneObject root, TemplateLibrary templates)
    {
        var strip = FoodStripView.BuildStrip(root, "FUSE", "Feed a drone of the same level to raise it a level", "FusePanel");
        root.AddComponent(new FusePetController
        {
            PanelPets = strip.Content, PanelScroll = strip.Scroll, cellTemplate = templates.Get(DroneHangarView.CellTemplate),
            btnClose = strip.Close, Anim = strip.Anim,
        });
    }

    private static void BuildConfirm(SceneObject root)
    {
        var c = FoodStripView.BuildConfirm(root, "FUSE?", "FUSE", "FuseConfirm");
        // The offsets -220 and 220 match the picture holders made in BuildConfirm, so each level
        // stands under its drone. The texts sit on the card, not in the holders, so the clips that
        // scale the pictures leave them at full size.
        root.AddComponent(new FusePetConfirmController
        {
            PanelImagePetA = c.A, PanelImagePetB = c.B, iconPrice = c.Icon, txtPrice = c.Price, Anim = c.Anim,
            btnConfirm = c.Ok, btnClose = c.Cancel,
            TextLevelPetA = FoodStripView.LevelUnder(c.Paper, "TextLevelPetA", -220),
            TextLevelPetB = FoodStripView.LevelUnder(c.Paper, "TextLevelPetB", 220),
        });
    }
}
