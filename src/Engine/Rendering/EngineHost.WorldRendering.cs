using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private WorldRendering? _worldRendering;

    /// <summary>The world's cameras and renderers; made and registered as a draw source when first needed.</summary>
    public WorldRendering WorldRendering
    {
        get
        {
            if (_worldRendering is null)
            {
                _worldRendering = new WorldRendering();
                AddDrawSource(_worldRendering);
            }
            return _worldRendering;
        }
    }

    /// <summary>The sky and background colours shared by all cameras.</summary>
    public RenderSettings RenderSettings => WorldRendering.Settings;

    /// <summary>The first enabled, active camera tagged "MainCamera", or null.</summary>
    public Camera? MainCamera => WorldRendering.FindMainCamera();
}
