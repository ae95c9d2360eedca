using LaneShooter.Engine.UI;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private UiSystem? _ui;

    /// <summary>The interface: canvases, the layout pass and drawing; made when the first canvas appears.</summary>
    public UiSystem Ui => _ui ??= new UiSystem(this);

    /// <summary>Routes the pointer to the interface.</summary>
    public EventSystem EventSystem => Ui.Events;

    partial void RouteUiInput() => _ui?.RouteInput();

    partial void StepLateModules() => _ui?.LateStep();
}
