using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.ScrollingBackground;

/// <summary>
/// Scrolls the lane's ground toward −z and moves each tile that passed the near end of the play rectangle to the far
/// end of the strip; follows the world's speed smoothly and publishes the speed dropped items and obstacles move with.
/// </summary>
public sealed class BackgroundManager : SceneSingleton<BackgroundManager>, IGamePlayCallbackReceiver
{
    private const float SpeedSmoothTime = 1f;

    public List<ObjectTemplate> backgroundTemplates = new();
    public List<Color> skyboxColors = new();
    public List<Background> backgrounds = new();
    public float _speed = 4f;
    public float targetSpeed;
    public bool isMoving;
    public float currentVelocity;
    private Routine? lerpSpeedToRoutine;
    // The easing's steps and handle, made with the manager: each wave eases the speed, and that makes nothing.
    private ReadyRoutine? _easing;

    public static BackgroundManager? ins => LiveInstance;

    public static BackgroundManager? Instance => ins;

    /// <summary>The scroll speed while the strip moves, else 0; writing stores the speed it resumes with.</summary>
    public float speed
    {
        get => isMoving ? _speed : 0f;
        set => _speed = value;
    }

    /// <summary>Whether a smoothing routine is running toward <see cref="targetSpeed"/>.</summary>
    public bool IsLerpingSpeed => lerpSpeedToRoutine is not null;

    protected override void OnAwake()
    {
        _easing = CreateRoutine(new SpeedEasing(this));
    }

    // Deactivation ends the routine without telling it.
    protected override void OnDisable() => lerpSpeedToRoutine = null;

    protected override void OnDestroyed()
    {
        GamePlayManager.ins?.callbackReceivers.Remove(this);
    }

    /// <summary>Tints the sky, registers for speed changes, lays the strip and starts it moving.</summary>
    public void Install()
    {
        TintSky();
        backgrounds = new List<Background>();
        GamePlayManager.ins?.callbackReceivers.Add(this);
        foreach (var template in backgroundTemplates) AddTile(template);
        if (backgrounds.Count == 1) AddTile(backgroundTemplates[0]);
        ArrangeStrip();
        isMoving = true;
    }

    public void LerpSpeedTo(float target)
    {
        targetSpeed = target;
        if (lerpSpeedToRoutine is not null) return;
        // The first step runs at once; a routine that is already done must not be kept as the running one.
        var routine = _easing!.Start();
        if (routine.IsRunning) lerpSpeedToRoutine = routine;
    }

    public void OnChangeWhenShipStartUseSpeedUp() => JumpToWorldSpeed();

    public void OnChangeWhenShipStopUseSpeedUp() => JumpToWorldSpeed();

    public void OnChangeWhenSlowSpeedWave() => LerpSpeedTo(WorldSpeed);

    // The ship's drag handlers report their speeds here; the ground ignores them.
    public void SetSpeedAtVerticalAgain(float _speed) { }

    public void SetSpeedAtHorizontalAgain(float _speed) { }

    protected override void Update()
    {
        if (!isMoving || backgrounds.Count < 2) return;
        var farthest = backgrounds[0];
        for (int i = 1; i < backgrounds.Count; i++)
            if (backgrounds[i].Transform.Position.Z > farthest.Transform.Position.Z) farthest = backgrounds[i];

        float step = -speed * Host.Time.DeltaTime;
        foreach (var tile in backgrounds) tile.Transform.Translate(new Vector3(0f, 0f, step));

        float nearEnd = StaticObj.gamePlayRect.Y;
        foreach (var tile in backgrounds)
        {
            var p = tile.Transform.Position;
            if (nearEnd < p.Z + tile.Length / 2f) continue;
            float z = farthest.Transform.Position.Z + farthest.Length / 2f + tile.Length / 2f;
            tile.Transform.Position = new Vector3(p.X, p.Y, z);
        }
    }

    private static float WorldSpeed => GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? 0f;

    private void JumpToWorldSpeed()
    {
        float s = WorldSpeed;
        LerpSpeedTo(s);
        _speed = s;
    }

    private void TintSky()
    {
        if (skyboxColors.Count == 0) return;
        var colour = skyboxColors[GameRandomSource.Range(0, skyboxColors.Count)];
        Host.RenderSettings.TintSky(colour);
    }

    private void AddTile(ObjectTemplate template)
    {
        var o = Host.Templates.Instantiate(template, Transform);
        o.Transform.LocalPosition = Vector3.Zero;
        o.Transform.LocalRotation = Quaternion.Identity;
        var tile = o.GetComponent<Background>() ?? o.AddComponent<Background>();
        backgrounds.Add(tile);
    }

    private void ArrangeStrip()
    {
        for (int i = 0; i < backgrounds.Count; i++)
        {
            var tile = backgrounds[i];
            var p = tile.Transform.Position;
            float z = i == 0
                ? StaticObj.gamePlayRect.Y + tile.Length / 2f
                : backgrounds[i - 1].Transform.Position.Z + backgrounds[i - 1].Length / 2f + tile.Length / 2f;
            tile.Transform.Position = new Vector3(p.X, p.Y, z);
        }
    }

    // Eases the speed toward the target a frame at a time, until it is there or as close as a float gets.
    private sealed class SpeedEasing(BackgroundManager ground) : IEnumerator
    {
        private bool _over;

        public object? Current => null;

        public bool MoveNext()
        {
            if (_over) return false;
            float c = ground.speed;
            if (!Approximately(c, ground.targetSpeed))
            {
                float dt = ground.Host.Time.DeltaTime;
                float next = SmoothDamping.Step(c, ground.targetSpeed, ref ground.currentVelocity, SpeedSmoothTime, dt);
                // A few millionths away the step can be smaller than a float's resolution and the speed stops
                // changing short of the equality test; that is as close as it gets, so the easing is over.
                if (next != c || dt <= 0f)
                {
                    ground._speed = next;
                    return true;
                }
            }
            _over = true;
            ground.lerpSpeedToRoutine = null;
            return false;
        }

        public void Reset() => _over = false;
    }

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
