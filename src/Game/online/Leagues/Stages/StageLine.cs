/*
 * Draws the line between neighbouring planets as separate bars. SetRects takes the planets in
 * order, makes sure there are enough bars and places them at once. After that LateUpdate compares
 * each planet's position with the last one seen and places the bars again only on a change. The
 * bars take the planets' local positions as they are, so this object must share the coordinate
 * space of the planets' parent.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Stages;

/// <summary>The line through the planets' centres: one thin bar between each pair, set again only when a planet moved.</summary>
public sealed class StageLine : Behaviour
{
    public float thickness = 8f;
    public Engine.Color colour = OnlinePalette.StageLine;

    private RectTransform[] _rects = [];
    private readonly List<RectTransform> _bars = new();
    private Vector3[] _previous = [];

    public void SetRects(RectTransform[] rects)
    {
        _rects = rects;
        _previous = new Vector3[rects.Length];
        // NaN equals nothing, itself included, so the first comparison reports every planet as
        // moved and the bars get placed.
        Array.Fill(_previous, new Vector3(float.NaN));
        // Bars are reused between calls and only the shortfall is created: seven planets need six
        // bars, and one planet or none needs no bar.
        while (_bars.Count < Math.Max(0, rects.Length - 1))
        {
            var bar = SceneObject.CreateUiChild("Segment").AddComponent(new Image { Color = colour, RaycastTarget = false }).Rect();
            _bars.Add(bar);
        }
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        bool moved = false;
        for (int i = 0; i < _rects.Length; i++)
        {
            var p = _rects[i].LocalPosition;
            if (p == _previous[i]) continue;
            // The loop goes on after the first change so that all stored positions are current;
            // stopping early would cause needless redraws in later frames.
            _previous[i] = p;
            moved = true;
        }
        if (!moved) return;
        for (int i = 0; i + 1 < _rects.Length; i++)
        {
            var a = _rects[i].LocalPosition;
            var b = _rects[i + 1].LocalPosition;
            var bar = _bars[i];
            bar.AnchorMin = bar.AnchorMax = _rects[i].AnchorMin;
            bar.Pivot = new Vector2(0.5f, 0.5f);
            // The bar is not turned, which relies on planets lying in a level row. Centres at x
            // 100 and 300 give a bar 200 long at x 200.
            bar.SizeDelta = new Vector2(Vector3.Distance(a, b), thickness);
            bar.LocalPosition = (a + b) * 0.5f;
            bar.SceneObject.SetActive(true);
        }
    }
}
