using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>The bar above the ship that shows how much of the final dash is left; the fill shrinks toward its left end.</summary>
public sealed class FinalDashBarController : Behaviour
{
    public Transform? fill;
    public float width = 3f;
    private float _max = 1f;
    private float _value = 1f;

    /// <summary>The full length in seconds; zero, negative and non-finite values keep the previous one.</summary>
    public float Max
    {
        get => _max;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) return;
            _max = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsFinite(value) ? Math.Clamp(value, 0f, _max) : _max;
            Refresh();
        }
    }

    public void SetSortingLayer(int layer)
    {
        foreach (var r in SceneObject.GetComponentsInChildren<ShapeRenderer>(true)) r.SortingLayer = layer;
    }

    private void Refresh()
    {
        if (fill is null || !fill.IsAlive) return;
        float k = _max > 0f ? _value / _max : 0f;
        var s = fill.LocalScale;
        fill.LocalScale = new Vector3(MathF.Max(width * k, 1e-4f), s.Y, s.Z);
        fill.LocalPosition = new Vector3(-width * 0.5f * (1f - k), fill.LocalPosition.Y, fill.LocalPosition.Z);
    }
}
