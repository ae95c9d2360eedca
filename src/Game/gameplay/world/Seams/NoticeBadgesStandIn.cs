/*
 * Records each badge or notice request and draws a simple version of most of them. Badges live in
 * two lists kept in step: the rectangle at an index carries the dot at the same index, so adding
 * and removing always touch both. Notices share one label, built on the first request and moved to
 * whichever panel asks next, with a single fade tween that a newer notice replaces.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Stands in for the notice badges and notices until the home screen's own exist: it remembers which rectangles
/// carry a badge (drawn as a plain red dot in the rectangle's top-right corner) and the last notice (a plain label
/// that fades after a moment), so a screen and its tests can read them.
/// </summary>
public sealed class NoticeBadgesStandIn : INoticeBadges
{
    public enum Call { HideAllBadges, ShowUpgradeBadge, ShowBadgeOnPanel, HideAllBadgeOnPanel, ShowNotice }

    public const string BadgeName = "NoticeBadge";
    public const string NoticeName = "Notice";
    /// <summary>
    /// Time at full opacity before the 0.4 s fade begins, so a notice left alone is gone after 1.6
    /// + 0.4 = 2.0 s.
    /// </summary>
    public const float NoticeSeconds = 1.6f;
    private static readonly Color Red = DevScenePalette.StandInBadge;

    private readonly List<RectTransform> _badged = new();
    private readonly List<SceneObject> _dots = new();
    private CanvasGroup? _notice;
    private Tween _noticeFade;

    public StandInRecord<Call> record { get; } = new("Notice badges");

    /// <summary>The text of the latest notice, or null before the first.</summary>
    public string? lastNotice { get; private set; }

    public void HideAllBadges()
    {
        record.Add(Call.HideAllBadges);
        for (int i = _badged.Count - 1; i >= 0; i--) Remove(i);
    }

    public void ShowUpgradeBadge() => record.Add(Call.ShowUpgradeBadge);

    /// <summary>
    /// A repeated request for the same rectangle is still recorded but adds no second dot, which
    /// keeps one list entry per rectangle.
    /// </summary>
    public void ShowBadgeOnPanel(RectTransform rect)
    {
        record.Add(Call.ShowBadgeOnPanel);
        if (_badged.Contains(rect)) return;
        _badged.Add(rect);
        _dots.Add(Dot(rect));
    }

    public void HideAllBadgeOnPanel(RectTransform rect)
    {
        record.Add(Call.HideAllBadgeOnPanel);
        // Runs backwards because Remove shifts later entries down. Entries whose rectangle has
        // been destroyed are dropped here too, whichever rectangle was asked for.
        for (int i = _badged.Count - 1; i >= 0; i--)
            if (_badged[i] == rect || !_badged[i].IsAlive) Remove(i);
    }

    public bool IsShowingBadgeForPanel(RectTransform rect) => _badged.Contains(rect);

    public void ShowNotice(string notice, RectTransform panel, Vector3 localPosition, bool isSuccessNotice)
    {
        record.Add(Call.ShowNotice);
        lastNotice = notice;
        // The label is a child of the last panel that used it and can be destroyed along with it,
        // so it is rebuilt when it no longer exists.
        if (!Component.Exists(_notice)) _notice = MakeNotice(panel);
        var shown = _notice!;
        shown.Transform.SetParent(panel, keepWorldPlacement: false);
        shown.Transform.LocalPosition = localPosition;
        shown.Transform.LocalScale = Vector3.One;
        shown.SceneObject.SetActive(true);
        shown.SceneObject.GetComponentInChildren<Text>()!.Value = notice;
        shown.Alpha = 1f;
        // The previous fade must end before a new one starts, or its completion would switch off
        // the label while the newer text is showing.
        _noticeFade.Kill();
        _noticeFade = shown.FadeTo(0f, 0.4f).SetDelay(NoticeSeconds).OnComplete(() => shown.SceneObject.SetActive(false));
    }

    private static CanvasGroup MakeNotice(RectTransform panel)
    {
        var card = panel.SceneObject.CreateImage(NoticeName, DevScenePalette.StandInNotice, new Vector2(760, 110));
        card.CornerRadius = 18;
        card.RaycastTarget = false;
        var text = card.SceneObject.CreateStretched("Text").AddComponent(new Text
        {
            FontSize = UiFontSize.Body, Alignment = TextAnchor.MiddleCenter, Color = DevScenePalette.StandInNoticeText, RaycastTarget = false,
        });
        return card.SceneObject.AddComponent(new CanvasGroup { BlocksRaycasts = false });
    }

    private void Remove(int i)
    {
        // The dot is a child of its rectangle and may already have gone with it; the list entries
        // are removed either way.
        if (SceneObject.Exists(_dots[i])) _dots[i].Destroy();
        _dots.RemoveAt(i);
        _badged.RemoveAt(i);
    }

    private static SceneObject Dot(RectTransform rect)
    {
        var dot = rect.SceneObject.CreateImage(BadgeName, Red, new Vector2(40, 40));
        dot.CornerRadius = 20;
        dot.RaycastTarget = false;
        // Anchored to the top-right corner by its own centre, 10 units in on both axes, so the
        // 40-unit dot reaches 10 units past the rectangle's edges. The radius of 20 is half the
        // size, which makes it round.
        dot.Rect().Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(40, 40), new Vector2(-10, -10));
        return dot.SceneObject;
    }
}
