using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>
/// A bench popup over the lane: it fades over its fade time and flattens in its second half, and goes back to the
/// pool "ScorePopup" on the frame after it has faded out.
/// </summary>
public abstract class FadingTextPopup : Behaviour
{
    public const string PoolName = "ScorePopup";

    public TextMesh? text;
    public float speed = 1f;
    private Color _createdColour = Color.White;
    private float _v;
    private bool _showing;
    private bool _faded;

    /// <summary>How long the fade lasts for a speed.</summary>
    protected abstract float FadeSeconds(float speed);

    protected override void Awake()
    {
        if (text is not null) _createdColour = text.Color;
    }

    public void SetUpShow(string value, float speed) => SetUpShow(value, _createdColour, speed);

    public void SetUpShow(string value, Color colorText, float speed)
    {
        if (text is not null)
        {
            text.Color = colorText;
            text.Text = value;
        }
        Transform.LocalScale = Vector3.One;
        this.speed = speed;
        _v = 1f;
        _faded = false;
        _showing = true;
    }

    protected override void Update()
    {
        if (!_showing) return;
        if (_faded)
        {
            _showing = false;
            if (Host.Pools.IsSpawned(SceneObject)) Host.Pools.Despawn(PoolName, SceneObject);
            else SceneObject.SetActive(false);
            return;
        }
        float fade = FadeSeconds(speed);
        _v = fade > 0f ? MathF.Max(0f, _v - Host.Time.DeltaTime / fade) : 0f;
        if (text is not null) text.Alpha = _v;
        Transform.LocalScale = Transform.LocalScale with { Y = MathF.Min(2f * _v, 1f) };
        _faded = _v <= 0f;
    }
}
