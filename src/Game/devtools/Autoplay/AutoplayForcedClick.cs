using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.ForceClick;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>The scripted player follows a lesson's forced-click frame: once it has faded in, a tap on it, and the finger up again.</summary>
public sealed class AutoplayForcedClick
{
    private const float ThinkSeconds = 0.3f;

    private readonly EngineHost _host;
    private bool _pressed;
    private float _waited;

    public AutoplayForcedClick(EngineHost host) => _host = host;

    public bool Handle(ref Vector2 finger, ref bool down)
    {
        if (_pressed)
        {
            down = false;
            _pressed = false;
            return true;
        }
        if (_host.Scenes.FindComponent<ForceClickController>() is not { focusedRect: { } frame } focus || focus.isAppearing) return false;
        _waited += _host.Time.UnscaledDeltaTime;
        if (_waited < ThinkSeconds) return true;
        _waited = 0f;
        finger = AutoplayTapPoint.On(_host, frame);
        down = true;
        _pressed = true;
        return true;
    }
}
