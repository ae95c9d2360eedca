/*
 * Lays out the banner that announces a boss and hands its moving parts to a BossWarningController.
 * The band and the sign each get a ClipPlayer holding the same three clips, begin, show and end,
 * but with their own speed and alpha range. Nothing plays by itself: the controller holds both
 * players and the clip names come from its constants, so the two classes must agree on them. The
 * name and level texts start empty and belong to the controller too.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Bosses.Warning;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Templates.Bosses;

/// <summary>
/// The warning's template "BossWarningController" of the panel list: a dark red band across the screen that pulses,
/// a flashing "WARNING" sign over it, and the boss's name and level; it takes no touches.
/// </summary>
public static class BossWarningView
{
    public const string TemplateName = "BossWarningController";
    public const string Sound = "bossWarning";
    public const float BeginSeconds = 0.3f;
    public const float EndSeconds = 0.3f;
    /// <summary>
    /// One pulse of the band lasts as long as five flashes of the sign (0.6 / 0.12).
    /// </summary>
    public const float BackgroundShowSeconds = 0.6f;
    public const float ForegroundShowSeconds = 0.12f;

    private static readonly Color Band = RunPalette.BossWarningBand;
    private static readonly Color Sign = RunPalette.BossWarningSign;

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        // The zero width is no mistake: Across anchors the image to both screen edges, and only
        // the height of 520 counts.
        var background = root.CreateImage("Background", Band, new Vector2(0, 520));
        Across(background.Rect());
        var foreground = root.CreateUiChild("Foreground");
        Across(foreground.Rect());
        // Set after Across, which keeps whatever height the rect already has, to give the sign's
        // holder the height of the band.
        foreground.Rect().SizeDelta = new Vector2(0, 520);
        // The holder has no graphic of its own; the group lets one alpha value fade it together
        // with the sign inside.
        foreground.AddComponent(new CanvasGroup());
        var sign = foreground.CreateText("Sign", "WARNING", UiFontSize.Sign, new Vector2(1000, 160));
        sign.Alignment = TextAnchor.MiddleCenter;
        sign.Color = Sign;
        sign.Rect().AnchoredPosition = new Vector2(0, 140);
        // Placed on the root rather than under the foreground, so the name and level stay readable
        // while the sign flashes.
        var name = root.CreateText("TextBossName", "", UiFontSize.Title, new Vector2(1000, 110));
        name.Alignment = TextAnchor.MiddleCenter;
        name.Color = UiPalette.Text;
        name.Rect().AnchoredPosition = new Vector2(0, -20);
        var level = root.CreateText("TextBossLevel", "", UiFontSize.Heading, new Vector2(1000, 80));
        level.Alignment = TextAnchor.MiddleCenter;
        level.Color = UiPalette.Warning;
        level.Rect().AnchoredPosition = new Vector2(0, -130);

        root.AddComponent(new BossWarningController
        {
            animBackground = Player(background.SceneObject, BackgroundShowSeconds, 0.8f, 0.45f),
            animForeground = Player(foreground, ForegroundShowSeconds, 1f, 0f),
            TextBossName = name,
            TextBossLevel = level,
            ClipSound = Sound,
        });
    }

    /// <summary>
    /// With the anchors on the left and right edges, a width delta of 0 means exactly the parent's
    /// width; the rect is centred vertically.
    /// </summary>
    private static void Across(RectTransform rt) =>
        rt.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), rt.SizeDelta with { X = 0f }, Vector2.Zero);

    // Fades in, pulses between full and low each show, and fades out.
    private static ClipPlayer Player(SceneObject o, float showSeconds, float high, float low)
    {
        var player = o.AddComponent(new ClipPlayer { PlayAutomatically = false });
        player.AddClip(Clip(BossWarningController.Begin, BeginSeconds, (0f, 0f), (BeginSeconds, high)));
        // Starts and ends at the high value, so it joins the end of the begin clip, the start of
        // the end clip and its own repeat without a jump. The band goes 0.8, 0.45 at 0.3 s, then
        // 0.8 at 0.6 s.
        player.AddClip(Clip(BossWarningController.ShowClip, showSeconds, (0f, high), (showSeconds / 2f, low), (showSeconds, high)));
        player.AddClip(Clip(BossWarningController.End, EndSeconds, (0f, high), (EndSeconds, 0f)));
        return player;
    }

    private static AnimationClip Clip(string name, float seconds, params (float Time, float Value)[] alpha)
    {
        var clip = new AnimationClip(name, seconds);
        clip.Alpha("", alpha);
        return clip;
    }
}
