using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Hud.Consumables;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// What the scripted player does with the consumable buttons: now and then it taps the slow wave while it is
/// usable, and it takes the final dash or lets the question run out, as its seed decides. A tap lifts the steering
/// finger first, so the ship does not jump to the button.
/// </summary>
public sealed class AutoplayConsumables
{
    /// <summary>The chance, each second of play, of tapping a usable slow-wave button.</summary>
    public const float SlowWaveChancePerSecond = 0.1f;
    // Frames the question is looked at before it is answered, as a person would.
    private const int ThinkFrames = 20;

    private readonly GameRandom _random;
    private float _sinceLook;
    private bool? _takeDash;
    private int _thinking;
    private SceneObject? _tapping;
    private int _tapStep;

    public AutoplayConsumables(EngineHost host) => _random = new GameRandom(host.Random.Seed ^ 0x5a17);

    /// <summary>How many times it chose to take the final dash and to let it run out.</summary>
    public int DashesTaken { get; private set; }
    public int DashesDeclined { get; private set; }
    public int SlowWavesTapped { get; private set; }

    /// <summary>True while it uses the finger for a button; the steering waits meanwhile.</summary>
    public bool Handle(float deltaTime, ref Vector2 finger, ref bool down)
    {
        if (_tapping is not null) return Tap(ref finger, ref down);
        if (ConsumableItemManager.ins is not { } items) return false;
        if (items.IsAskingForUsingFinalDash) return Answer(items, ref finger, ref down);
        _takeDash = null;
        _sinceLook += deltaTime;
        if (_sinceLook < 1f) return false;
        _sinceLook = 0f;
        if (!Usable(items.btn_SlowWave) || _random.Value >= SlowWaveChancePerSecond) return false;
        SlowWavesTapped++;
        return Begin(items.btn_SlowWave!, ref finger, ref down);
    }

    private bool Answer(ConsumableItemManager items, ref Vector2 finger, ref bool down)
    {
        if (_takeDash is null)
        {
            _takeDash = _random.Value < 0.5f;
            _thinking = 0;
            if (_takeDash.Value) DashesTaken++;
            else DashesDeclined++;
        }
        down = false;
        if (!_takeDash.Value || ++_thinking < ThinkFrames || !Usable(items.btn_FinalDash)) return true;
        return Begin(items.btn_FinalDash!, ref finger, ref down);
    }

    private bool Begin(SceneObject button, ref Vector2 finger, ref bool down)
    {
        _tapping = button;
        _tapStep = 0;
        return Tap(ref finger, ref down);
    }

    // Lifted, then down on the button, then up: a frame each.
    private bool Tap(ref Vector2 finger, ref bool down)
    {
        switch (_tapStep++)
        {
            case 0:
                down = false;
                return true;
            case 1:
                if (_tapping is { IsDestroyed: false } && _tapping.Transform is RectTransform rect) finger = rect.ScreenRect.Center;
                down = true;
                return true;
            default:
                down = false;
                _tapping = null;
                return true;
        }
    }

    private static bool Usable(SceneObject? button) =>
        button is { IsDestroyed: false, ActiveInHierarchy: true } && button.GetComponent<Button>() is { Interactable: true };
}
