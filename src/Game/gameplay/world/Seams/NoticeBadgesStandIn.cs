using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Stands in for the notice badges and notices until the home screen's own exist: it remembers which rectangles
/// carry a badge (drawn as a plain red dot in the rectangle's top-right corner) and the last notice, so a screen and
/// its tests can read them.
/// </summary>
public sealed class NoticeBadgesStandIn : INoticeBadges
{
    public enum Call { HideAllBadges, ShowUpgradeBadge, ShowBadgeOnPanel, HideAllBadgeOnPanel, ShowNotice }

    public const string BadgeName = "NoticeBadge";
    private static readonly Color Red = new(0.95f, 0.2f, 0.2f);

    private readonly List<RectTransform> _badged = new();
    private readonly List<SceneObject> _dots = new();

    public StandInRecord<Call> record { get; } = new("Notice badges");

    /// <summary>The text of the latest notice, or null before the first.</summary>
    public string? lastNotice { get; private set; }

    public void HideAllBadges()
    {
        record.Add(Call.HideAllBadges);
        for (int i = _badged.Count - 1; i >= 0; i--) Remove(i);
    }

    public void ShowUpgradeBadge() => record.Add(Call.ShowUpgradeBadge);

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
        for (int i = _badged.Count - 1; i >= 0; i--)
            if (_badged[i] == rect || !_badged[i].IsAlive) Remove(i);
    }

    public bool IsShowingBadgeForPanel(RectTransform rect) => _badged.Contains(rect);

    public void ShowNotice(string notice, RectTransform panel, Vector3 localPosition, bool isSuccessNotice)
    {
        record.Add(Call.ShowNotice);
        lastNotice = notice;
    }

    private void Remove(int i)
    {
        if (SceneObject.Exists(_dots[i])) _dots[i].Destroy();
        _dots.RemoveAt(i);
        _badged.RemoveAt(i);
    }

    private static SceneObject Dot(RectTransform rect)
    {
        var dot = rect.SceneObject.CreateImage(BadgeName, Red, new Vector2(40, 40));
        dot.CornerRadius = 20;
        dot.RaycastTarget = false;
        dot.Rect().Place(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(40, 40), new Vector2(-10, -10));
        return dot.SceneObject;
    }
}
