/*
 * Draws health as the width of one filling renderer. Awake measures the filling at its full width,
 * so it must run before anything asks for the size or changes health. Install then sets the
 * maximum once per life, and each later change of Health goes through Refresh, which rescales the
 * filling and moves it. Reset only allows the next Install; it leaves the numbers and the drawing
 * alone.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>The bar floating over an enemy: the filling's width follows health over its maximum, anchored at the bar's left end.</summary>
public sealed class HealthBarController : Behaviour
{
    public float health = 1f;
    public float healthMax = 1f;
    public Vector2 size;
    public float widthMax;
    public bool isInstalled;
    public Renderer? objectCenterRenderder;
    public List<Renderer> backgroundRenderder = new();

    /// <summary>
    /// Local x of the filling's left end, taken at full width and kept fixed while the bar shrinks.
    /// </summary>
    private float _leftEdge;

    public float Health
    {
        get => health;
        set
        {
            // NaN is turned to zero first because Math.Clamp would let it through. healthMax must
            // not be negative, or Math.Clamp throws.
            health = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, healthMax);
            Refresh();
        }
    }

    public float HealthMax
    {
        get => healthMax;
        set
        {
            healthMax = value;
            Refresh();
        }
    }

    public Vector2 GetSize() => size;

    protected override void Awake()
    {
        if (objectCenterRenderder is null)
        {
            size = Vector2.Zero;
            return;
        }
        var fill = objectCenterRenderder.Transform;
        widthMax = fill.LocalScale.X;
        _leftEdge = fill.LocalPosition.X - widthMax / 2f;
        var extent = objectCenterRenderder.Bounds.Size;
        size = new Vector2(extent.X, extent.Y);
    }

    /// <summary>Once per enemy life: full health of that maximum. The scale is left as it is until the next change.</summary>
    public void Install(float healthMax)
    {
        // A second call in the same life is ignored, so it cannot refill a damaged bar.
        if (isInstalled) return;
        isInstalled = true;
        health = healthMax;
        this.healthMax = healthMax;
    }

    public void Reset() => isInstalled = false;

    public void SetSortingLayer(string _layer, int _startSortingOrder)
    {
        int layer = SortingLayers.ValueOf(_layer) ?? 0;
        int order = _startSortingOrder;
        foreach (var r in backgroundRenderder)
        {
            r.SortingLayer = layer;
            r.SortingOrder = order++;
        }
        if (objectCenterRenderder is null) return;
        objectCenterRenderder.SortingLayer = layer;
        // The filling takes the order after the last background, so it draws over them: two
        // backgrounds from 100 get 100 and 101, the filling 102.
        objectCenterRenderder.SortingOrder = order;
    }

    public void Refresh()
    {
        if (objectCenterRenderder is null) return;
        // A zero, negative or non-finite maximum gives an empty bar instead of a bad scale.
        float ratio = healthMax > 0f && float.IsFinite(healthMax) ? health / healthMax : 0f;
        float width = ratio * widthMax;
        var fill = objectCenterRenderder.Transform;
        var scale = fill.LocalScale;
        fill.LocalScale = new Vector3(width, scale.Y, scale.Z);
        var p = fill.LocalPosition;
        // Scaling works about the centre, so the centre moves to hold the left end still. With
        // full width 2 centred on 0, the left edge is -1; at half health the width is 1 and the
        // centre -0.5.
        fill.LocalPosition = new Vector3(_leftEdge + width / 2f, p.Y, p.Z);
    }
}
