using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Drones.Popups;

namespace LaneShooter.Game.Home.Drones.Fuse;

/// <summary>The fuse popup "FusePetPanel": the strip of drones of the main drone's level and the confirmation with both levels.</summary>
public static class FusePetView
{
    public const string TemplateName = "FusePetPanel";

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => Build(root, templates), active: false);
    }

    private static void Build(SceneObject root, TemplateLibrary templates)
    {
        var strip = FoodStripView.BuildStrip(root, "FUSE", "Feed a drone of the same level to raise it a level", "FusePanel");
        var c = FoodStripView.BuildConfirm(root, "FUSE?", "FUSE", "FuseConfirm");
        var confirm = c.Root.AddComponent(new FusePetConfirmController
        {
            PanelImagePetA = c.A, PanelImagePetB = c.B, iconPrice = c.Icon, txtPrice = c.Price, Anim = c.Anim,
            btnConfirm = c.Ok, btnClose = c.Cancel,
            TextLevelPetA = FoodStripView.LevelUnder(c.Paper, "TextLevelPetA", -220),
            TextLevelPetB = FoodStripView.LevelUnder(c.Paper, "TextLevelPetB", 220),
        });
        root.AddComponent(new FusePetController
        {
            PanelPets = strip.Content, PanelScroll = strip.Scroll, cellTemplate = templates.Get(DroneHangarView.CellTemplate),
            btnClose = strip.Close, Anim = strip.Anim, confirm = confirm,
        });
    }
}
