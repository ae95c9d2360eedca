using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>What the drifting effects and explosions read of the world: its speed and the line where the lane ends.</summary>
public static class WorldLine
{
    public static float ScrollingSpeed => GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? 0f;

    public static float PosYEndOfWave => GamePlayManager.ins?.waveManagerInfo?.posYEndOfWave ?? StaticObj.gamePlayRect.Y - 5f;

    /// <summary>Seconds to cover the distance at the speed; infinite when the world stands still, so the drift waits.</summary>
    public static float TimeToCover(float distance, float speed) =>
        speed > 0f && float.IsFinite(speed) ? MathF.Abs(distance) / speed : float.PositiveInfinity;

    public static void Listen(IGamePlayCallbackReceiver receiver)
    {
        if (GamePlayManager.ins is { } manager && !manager.callbackReceivers.Contains(receiver)) manager.callbackReceivers.Add(receiver);
    }

    public static void StopListening(IGamePlayCallbackReceiver receiver) => GamePlayManager.ins?.callbackReceivers.Remove(receiver);
}
