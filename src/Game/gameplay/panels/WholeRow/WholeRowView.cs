/*
 * Registers and builds the whole-row banner, whose look over time lives in one clip. Build makes
 * the strip, caption and score, adds the clip to a player and hands player and score text to a
 * WholeRowController, which fills the text and plays the clip by name.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Panels.WholeRow;

/// <summary>The banner's template "WholeRowBanner" of the panel list: a wide strip with the score, which its "Show" clip pops in and fades out.</summary>
public static class WholeRowView
{
    public const string TemplateName = "WholeRowBanner";
    public const float ShowSeconds = 2f;

    private static readonly Color StripColor = RunPalette.WholeRowStrip;
    private static readonly Vector2 StripSize = new(1000, 200);

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build, active: false);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().SizeDelta = StripSize;
        root.Rect().AnchoredPosition = new Vector2(0, 300);
        root.AddComponent(new CanvasGroup());
        var strip = root.CreateImage("Strip", StripColor, StripSize);
        strip.CornerRadius = 30;
        strip.RaycastTarget = false;
        var caption = PanelWidgets.Label(root, "Caption", "WHOLE ROW!", UiFontSize.Heading, new Vector2(900, 70), new Vector2(0, 50));
        caption.Color = UiPalette.White;
        var score = PanelWidgets.Label(root, "TextScore", "", UiFontSize.Display, new Vector2(900, 110), new Vector2(0, -30));
        var clip = new AnimationClip(WholeRowController.ShowClip, ShowSeconds);
        // Alpha rises from 0 to 1 in 0.15 s, holds until 1.5 s and is back at 0 at 2 s. The last
        // two keys follow ShowSeconds.
        clip.Alpha("", (0f, 0f), (0.15f, 1f), (ShowSeconds - 0.5f, 1f), (ShowSeconds, 0f));
        // The scale overshoots, from 0.5 to 1.1 at 0.2 s, and settles at 1 by 0.3 s.
        clip.Scale("", (0f, new Vector3(0.5f, 0.5f, 1f)), (0.2f, new Vector3(1.1f, 1.1f, 1f)), (0.3f, Vector3.One));
        // Activation alone plays nothing; the controller's DoShow starts the clip.
        var player = root.AddComponent(new ClipPlayer { PlayAutomatically = false });
        player.AddClip(clip);
        root.AddComponent(new WholeRowController { anim = player, TextScore = score });
    }
}
