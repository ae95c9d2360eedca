using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>A score popup over the lane: it fades over its life and flattens in its second half, then goes back to its pool.</summary>
public sealed class ScorePopupController : Behaviour
{
    public TextMesh? text;
    public Color colorDefault = Color.White;
    public float speed = 1f;
    public Vector3 defaultScale = Vector3.One;
    private float _v;
    private bool _showing;

    protected override void Awake()
    {
        if (text is not null) colorDefault = text.Color;
        defaultScale = Transform.LocalScale;
    }

    public void SetUpShow(string value, float lifeSeconds) => SetUpShow(value, colorDefault, lifeSeconds);

    public void SetUpShow(string value, Color colorText, float lifeSeconds)
    {
        if (text is not null)
        {
            text.Color = colorText;
            text.Text = value;
            text.Alpha = 1f;
        }
        Transform.LocalScale = defaultScale;
        speed = lifeSeconds;
        _v = 1f;
        _showing = true;
    }

    protected override void Update()
    {
        if (!_showing) return;
        _v = speed > 0f ? MathF.Max(0f, _v - Host.Time.DeltaTime / speed) : 0f;
        if (text is not null) text.Alpha = _v;
        Transform.LocalScale = defaultScale with { Y = Math.Clamp(2f * _v, 0f, 1f) * defaultScale.Y };
        if (_v <= 0f) DestroyScorePopup();
    }

    public void DestroyScorePopup()
    {
        _showing = false;
        var pools = Host.Pools;
        if (pools.IsSpawned(SceneObject)) pools.Despawn(ScorePopupManager.PoolName, SceneObject);
        else SceneObject.SetActive(false);
    }
}
