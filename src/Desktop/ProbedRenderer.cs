using LaneShooter.Engine.Rendering;

namespace LaneShooter.Desktop;

/// <summary>
/// Hands the draw list on to the window's renderer and books the engine's update, the collecting of the draw list
/// and the drawing apart: as the first draw source it sees where the update ends.
/// </summary>
internal sealed class ProbedRenderer(IFrameRenderer inner, AllocationProbe probe) : IFrameRenderer, IDrawSource
{
    public int DrawOrder => int.MinValue;

    public void Collect(DrawList frame) => probe.Lap(ProbeSection.Update);

    public void Draw(DrawList frame)
    {
        probe.Lap(ProbeSection.Collect);
        inner.Draw(frame);
        probe.Lap(ProbeSection.Draw);
    }
}
