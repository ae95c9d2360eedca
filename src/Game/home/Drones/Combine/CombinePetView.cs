using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>The combine popup "CombinePetPanel": the food strip, the paying confirmation and the skill offer over it.</summary>
public static class CombinePetView
{
    public const string TemplateName = "CombinePetPanel";

    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, root => Build(root, templates), active: false);
    }

    private static void Build(SceneObject root, TemplateLibrary templates)
    {
        root.Rect().Stretch();
        root.AddComponent(new Image { Color = Dim });
        var card = root.Card("Card", raised: true);
        card.RaycastTarget = true;
        card.Rect().Centre(new Vector2(960, 700));
        var box = card.SceneObject;
        box.Label("Title", "COMBINE", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90);
        box.Label("Hint", "Feed a drone of the same kind to learn a skill", UiFontSize.Small, TextAnchor.MiddleCenter, muted: true)
            .Rect().TopBand(110, 50);
        var close = box.Button("ButtonClose", "X", ButtonStyle.Danger);
        close.Rect().TopRight(20, 20, new Vector2(100, 100));
        var strip = box.CreateUiChild("PanelScroll");
        strip.Rect().TopBand(190, DroneHangarView.CellHeight + 20, UiSpacing.Large);
        strip.AddComponent(new Image { Color = new Color(0, 0, 0, 0.45f), CornerRadius = UiSpacing.CornerRadius });
        strip.AddComponent(new RectMask2D());
        var content = strip.CreateUiChild("PanelPets").Rect();
        content.Place(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = UiSpacing.Small, Padding = new RectOffset(10, 10, 10, 10), ChildAlignment = TextAnchor.MiddleLeft,
            ChildControlWidth = true, ChildForceExpandWidth = false, ChildControlHeight = true, ChildForceExpandHeight = true,
        });
        content.SceneObject.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        strip.AddComponent(new ScrollRect { Content = content, Vertical = false, MovementType = MovementType.Clamped });

        var confirm = root.CreateStretched("Confirm");
        confirm.AddComponent(new Image { Color = Dim });
        var sheet = confirm.Card("Card", raised: true);
        sheet.RaycastTarget = true;
        sheet.Rect().Centre(new Vector2(900, 760));
        var paper = sheet.SceneObject;
        paper.Label("Title", "COMBINE?", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90);
        var a = paper.CreateUiChild("PanelImagePetA");
        a.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-220, -300));
        var b = paper.CreateUiChild("PanelImagePetB");
        b.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, -300));
        paper.Label("Plus", "+", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(250, 100);
        var icon = paper.CreateImage("IconPrice", Color.White, new Vector2(40, 40));
        icon.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-10, -520));
        var price = paper.CreateText("TxtPrice", "", UiFontSize.Body, Vector2.Zero);
        price.Color = UiPalette.Warning;
        price.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 0.5f), new Vector2(300, 60), new Vector2(10, -520));
        var combine = paper.Button("ButtonCombine", "COMBINE", ButtonStyle.Positive);
        combine.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(380, 130), new Vector2(200, 40));
        var cancel = paper.Button("ButtonCancel", "CANCEL", ButtonStyle.Neutral);
        cancel.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(380, 130), new Vector2(-200, 40));

        var offer = root.CreateStretched("SkillOffer");
        offer.AddComponent(new Image { Color = Dim });
        var scroll = offer.Card("Card", raised: true);
        scroll.RaycastTarget = true;
        scroll.Rect().Centre(new Vector2(860, 600));
        var face = scroll.SceneObject;
        face.Label("Title", "NEW SKILL", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 90);
        var skillName = face.Label("TxtSkillName", "", UiFontSize.Body, TextAnchor.MiddleCenter);
        skillName.Color = UiPalette.Warning;
        skillName.Rect().TopBand(150, 70);
        var skillText = face.Label("TxtSkillDescription", "", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true);
        skillText.Rect().TopBand(240, 120, UiSpacing.Margin);
        var accept = face.Button("ButtonAccept", "TAKE IT", ButtonStyle.Positive);
        accept.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(360, 130), new Vector2(190, 40));
        var refuse = face.Button("ButtonRefuse", "KEEP OLD", ButtonStyle.Neutral);
        refuse.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(360, 130), new Vector2(-190, 40));

        root.AddComponent(new CombinePetController
        {
            PanelPets = content, cellTemplate = templates.Get(DroneHangarView.CellTemplate), confirm = confirm, offer = offer,
            PanelImagePetA = a.Transform, PanelImagePetB = b.Transform, txtPrice = price, iconPrice = icon,
            txtSkillName = skillName, txtSkillDescription = skillText, btnClose = close, btnCombine = combine,
            btnCancel = cancel, btnAccept = accept, btnRefuse = refuse,
        });
    }
}
