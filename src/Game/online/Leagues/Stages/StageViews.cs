/*
 * Builds the planet template that Panel_StageList instantiates once per league. Register adds it
 * unless the name is taken, and Build creates the widgets and stores them in the Panel_Stage
 * fields, which Panel_Stage.Show later fills.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Stages;

/// <summary>The planet template: glow, planet, number, cleared mark.</summary>
public static class StageViews
{
    public const float Side = 170;

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(Panel_Stage.TemplateName)) templates.RegisterUi(Panel_Stage.TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(Side, Side);
        // Gives the strip's layout the planet's size, which it could not learn from the rectangle
        // if it controls its children's size.
        root.AddComponent(new LayoutElement { PreferredWidth = Side, PreferredHeight = Side });
        var stage = root.AddComponent<Panel_Stage>();
        // Created before the planet, so it is drawn behind it. At 170 against the planet's 119 it
        // leaves a rim of 25.5 all round. Its alpha is overwritten by Panel_Stage.
        stage.uiEffectPlanet = root.CreateImage("Glow", OnlinePalette.PlanetGlow, new Vector2(Side, Side));
        stage.uiEffectPlanet.CornerRadius = Side / 2;
        stage.imagePlanet = root.CreateImage("ImagePlanet", UiPalette.Untinted, new Vector2(Side * 0.7f, Side * 0.7f));
        stage.imagePlanet.CornerRadius = Side * 0.35f;
        // Not interactable, so the toggle only displays which league is the player's; Panel_Stage
        // sets it from code.
        stage.toggle = root.AddComponent(new Toggle { TargetGraphic = stage.imagePlanet, Interactable = false });
        stage.textStageLevel = PanelWidgets.Label(root, "TextStageLevel", "", UiFontSize.BodyLarge, new Vector2(Side, 70), Vector2.Zero);
        var cleared = root.CreateImage("ImageStageCleared", UiPalette.Positive, new Vector2(56, 56));
        cleared.CornerRadius = 28;
        // Moves the mark to the lower right. It spans 22 to 78 across, inside the half side of 85.
        cleared.Rect().AnchoredPosition = new Vector2(50, -50);
        PanelWidgets.Label(cleared.SceneObject, "Tick", "✓", UiFontSize.Body, new Vector2(56, 56), Vector2.Zero);
        stage.imageStageCleared = cleared.SceneObject;
    }
}
