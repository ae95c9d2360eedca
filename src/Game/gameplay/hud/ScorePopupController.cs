using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// A score popup: a label kept centred on the screen point of where it happened on the lane, sized to its text; it
/// fades over its life and flattens in its second half, then goes back to its pool.
/// </summary>
public sealed class ScorePopupController : Behaviour
{
    public Text? text;
    public Color colorDefault = UiPalette.White;
    public float speed = 1f;
    public Vector3 defaultScale = Vector3.One;
    /// <summary>The point of the lane the popup marks.</summary>
    public Vector3 worldPosition;
    public Camera? worldCamera;
    private float _v;
    private bool _showing;

    protected override void Awake()
    {
        defaultScale = Transform.LocalScale;
        if (text is null) return;
        colorDefault = text.Color;
        // A copy made ahead shows its first kill without growing its label in that frame.
        text.EnsureCharCapacity(ScorePopup.MaxLength);
    }

    public void SetUpShow(ReadOnlySpan<char> value, Vector3 at, float lifeSeconds) => SetUpShow(value, colorDefault, at, lifeSeconds);

    /// <summary>Shows <paramref name="value"/>, copied into the label, so a text written into a span makes no string.</summary>
    public void SetUpShow(ReadOnlySpan<char> value, Color colorText, Vector3 at, float lifeSeconds)
    {
        worldPosition = at;
        if (text is not null)
        {
            text.Color = colorText;
            text.SetValue(value);
            // The box takes the text's own size, so no line runs out of it.
            if (Transform is RectTransform rect) rect.SizeDelta = new Vector2(text.PreferredWidth, text.PreferredHeight);
        }
        Transform.LocalScale = defaultScale;
        speed = lifeSeconds;
        _v = 1f;
        _showing = true;
        Place();
    }

    protected override void Update()
    {
        if (!_showing) return;
        _v = speed > 0f ? MathF.Max(0f, _v - Host.Time.DeltaTime / speed) : 0f;
        if (text is not null) text.Color = text.Color.WithAlpha(_v);
        Transform.LocalScale = defaultScale with { Y = Math.Clamp(2f * _v, 0f, 1f) * defaultScale.Y };
        if (_v <= 0f) DestroyScorePopup();
    }

    // The camera follows the run, so the point is looked up again every frame.
    protected override void LateUpdate()
    {
        if (_showing) Place();
    }

    private void Place()
    {
        worldCamera ??= Camera.GetMain(Host);
        if (worldCamera is null || Transform is not RectTransform rect || rect.Parent is not RectTransform parent) return;
        var screen = worldCamera.WorldToScreenPoint(worldPosition);
        bool inFront = screen.Z > 0f;
        if (text is not null && text.Enabled != inFront) text.Enabled = inFront;
        if (inFront && parent.ScreenPointToLocal(new Vector2(screen.X, screen.Y), out var local)) rect.LocalPosition = new Vector3(local, 0f);
    }

    public void DestroyScorePopup()
    {
        _showing = false;
        var pools = Host.Pools;
        if (pools.IsSpawned(SceneObject)) pools.Despawn(ScorePopupManager.PoolName, SceneObject);
        else SceneObject.SetActive(false);
    }
}
