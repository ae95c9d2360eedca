/*
 * Assembles the two combine popups from the shared food strip and confirmation layouts, adding the
 * parts that concern skills. Register puts both templates in the library, inactive, along with the
 * skill templates their controllers lead to. Each build method lets FoodStripView make the common
 * frame, adds its own button and hands the pieces to the controller on the root.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.Home.Drones.Skills;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>
/// The combine popup "CombinePetPanel" (the food strip with the skills button) and its paying confirmation
/// "CombinePetConfirmPopup" with the main drone's skill; the skill offer over them is the skills' own popup.
/// </summary>
public static class CombinePetView
{
    public const string TemplateName = "CombinePetPanel";
    public const string ConfirmTemplate = "CombinePetConfirmPopup";

    public static void Register(TemplateLibrary templates)
    {
        PetSkillsView.Register(templates);
        // The lambda passes the library on because Build needs it to look up the drone cell
        // template.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => Build(root, templates), active: false);
        if (!templates.Contains(ConfirmTemplate)) templates.RegisterUi(ConfirmTemplate, BuildConfirm, active: false);
    }

    private static void Build(SceneObject root, TemplateLibrary templates)
    {
        var strip = FoodStripView.BuildStrip(root, "COMBINE", "Feed a drone of the same kind to learn a skill", "CombinePanel");
        var skills = strip.Box.Button("ButtonSkillList", "SKILLS", ButtonStyle.Neutral);
        skills.Rect().TopLeft(20, 20, new Vector2(200, 100));
        // The cell template comes from the drone hangar's view and has to be in the library by the
        // time this runs.
        root.AddComponent(new CombinePetController
        {
            PanelPets = strip.Content, PanelScroll = strip.Scroll, cellTemplate = templates.Get(DroneHangarView.CellTemplate),
            btnClose = strip.Close, Anim = strip.Anim, btnSkillList = skills,
        });
    }

    private static void BuildConfirm(SceneObject root)
    {
        var c = FoodStripView.BuildConfirm(root, "COMBINE?", "COMBINE", "CombineConfirm");
        // The label is empty because the skill's tile and mark stand in its place.
        var skill = c.Paper.Button("ButtonSkill", "", ButtonStyle.Neutral);
        // Anchored to the top centre of the paper with its own centre as pivot: the button's
        // middle lies 220 left of the centre line and 440 below the top edge.
        skill.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(90, 90), new Vector2(-220, -440));
        var (skillTile, skillMark) = PetSkillsView.Icon(skill.SceneObject, "Icon", 90);
        // Stretched over the button, so the tile follows the button's size if that is changed.
        skillTile.Rect().Fill();
        // The button, tile and mark are passed separately: the controller hides the button when
        // there is no skill and draws the skill into the other two.
        root.AddComponent(new CombinePetConfirmController
        {
            PanelImagePetA = c.A, PanelImagePetB = c.B, iconPrice = c.Icon, txtPrice = c.Price, Anim = c.Anim,
            btnConfirm = c.Ok, btnClose = c.Cancel, buttonSkill = skill, buttonSkillImage = skillTile, buttonSkillMark = skillMark,
        });
    }
}
