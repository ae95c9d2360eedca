using LaneShooter.Engine.Input;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    /// <summary>Pointer, touches and keys of the current frame.</summary>
    public InputState Input { get; } = new();

    partial void BeginInputFrame() => Input.BeginFrame();
}
