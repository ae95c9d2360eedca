/*
 * Builds the popup's template in code. Register ties Build to the template name, and Build creates
 * the widgets and stores them in the fields of ViewCharacterController, which fills them when an
 * entry is shown. Holder makes one model slot with its level label, once for the ship and once for
 * each drone.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Character;

/// <summary>"ViewCharacterPopup": avatar, name and score over the ship and its two drones with their levels.</summary>
public static class ViewCharacterView
{
    public static void Register(TemplateLibrary templates)
    {
        // The check lets Register be called again without registering the name twice.
        if (!templates.Contains(ViewCharacterController.TemplateName)) templates.RegisterUi(ViewCharacterController.TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Fill();
        root.AddComponent(new CanvasGroup());
        // The controller is added before the widgets because each of them is assigned to one of
        // its fields.
        var popup = root.AddComponent<ViewCharacterController>();
        var box = PanelWidgets.PopupBox(root, new Vector2(860, 900));
        popup.imageAvatar = box.CreateUiChild("ImageAvatar").AddComponent(new RawImage { RaycastTarget = false });
        popup.imageAvatar.Rect().Centre(new Vector2(160, 160), new Vector2(0, 320));
        // DoRefresh shows this placeholder until an avatar has loaded, and keeps it when none
        // does.
        popup.textureAvatarDefault = PixelTexture.Create("ViewCharacterDefaultAvatar", 8, 8, UiPalette.AvatarPlaceholder);
        popup.textName = PanelWidgets.Label(box, "TextName", "", UiFontSize.Heading, new Vector2(780, 80), new Vector2(0, 190));
        popup.textScore = PanelWidgets.Label(box, "TextScore", "", UiFontSize.Message, new Vector2(780, 70), new Vector2(0, 110));
        popup.textScore.Color = UiPalette.Warning;
        popup.panelCharacter = Holder(box, "PanelCharacter", new Vector2(0, -60), 220, out popup.textLevelCharacter);
        popup.panelPetA = Holder(box, "PanelPetA", new Vector2(-280, -60), 150, out popup.textLevelPetA);
        popup.panelPetB = Holder(box, "PanelPetB", new Vector2(280, -60), 150, out popup.textLevelPetB);
        box.Button("ButtonClose", "Close", ButtonStyle.Neutral, popup.OnClickClose).Rect().Centre(new Vector2(320, UiSpacing.ButtonHeight), new Vector2(0, -360));
        popup.anim = root.AddComponent(new Engine.Animation.Animator { Controller = ShowHideAnimation.Create("ViewCharacter") });
    }

    private static RectTransform Holder(SceneObject box, string name, Vector2 at, float side, out Text? level)
    {
        var holder = box.CreateUiChild(name);
        holder.Rect().Centre(new Vector2(side, side), at);
        // The label sits half the slot's side plus 40 below the slot's centre: for the ship, -60 -
        // 110 - 40 = -210; for a drone, -60 - 75 - 40 = -175.
        level = PanelWidgets.Label(box, name + "Level", "", UiFontSize.Detail, new Vector2(side, 60), at + new Vector2(0, -side / 2 - 40));
        return holder.Rect();
    }
}
