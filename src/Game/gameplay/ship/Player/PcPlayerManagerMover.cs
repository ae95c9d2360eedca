using LaneShooter.Engine.Input;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>Moves the line-up's holder with a one-finger drag, within ±5.13 on x, and lets the background follow.</summary>
public sealed class PcPlayerManagerMover : Behaviour
{
    /// <summary>The clamp the drag uses; <see cref="limLeft"/> and <see cref="limRight"/> are kept for designers but not read.</summary>
    public const float Limit = 5.13f;

    public float limLeft = -5.23f;
    public float limRight = 5.23f;
    public float screenToGameMultiplier;

    protected override void Start()
    {
        float screenHeight = Host.Input.ScreenSize.Y;
        screenToGameMultiplier = screenHeight > 0f ? PcPlayerControler.PlayRectHeight / screenHeight : 0f;
    }

    protected override void Update()
    {
        var input = Host.Input;
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Moved) OnFingerDrag(touch);
        }
    }

    public void OnFingerDrag(Touch finger)
    {
        if (Host.Time.TimeScale == 0f || finger.FingerId != 0) return;
        float speed = finger.Delta.X * screenToGameMultiplier * PcPlayerControler.Sensitivity;
        if (!float.IsFinite(speed)) return;
        var p = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(Math.Clamp(p.X + speed, -Limit, Limit), p.Y, p.Z);
        PcPlayerRunLinks.RaiseHorizontalDrag(Host, speed);
    }
}
