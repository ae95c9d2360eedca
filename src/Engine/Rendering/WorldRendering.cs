using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// The world's draw source: for each enabled camera in depth order, the camera's view, then the renderers on
/// layers it sees — opaque shapes first, then see-through things by sorting layer, order and distance (far first).
/// Cameras and renderers list themselves here when enabled; drawing reuses its buffers and allocates nothing.
/// </summary>
public sealed class WorldRendering : IDrawSource
{
    /// <summary>Draw order of the world: before the interface and overlays.</summary>
    public const int WorldDrawOrder = -1000;

    private readonly ComponentRegistry<Camera> _cameras = new(4);
    private readonly ComponentRegistry<Renderer> _renderers = new(1024);
    private SortEntry[] _sorted = new SortEntry[1024];
    private bool _camerasSorted = true;

    internal WorldRendering() => Settings = new RenderSettings();

    public int DrawOrder => WorldDrawOrder;

    public RenderSettings Settings { get; }

    /// <summary>Cameras that are enabled on active objects.</summary>
    public int CameraCount => _cameras.Count;
    public int RendererCount => _renderers.Count;

    internal Camera? FindMainCamera()
    {
        for (int i = 0; i < _cameras.SlotCount; i++)
            if (_cameras[i] is { } c && c.SceneObject.Tag == Camera.MainCameraTag) return c;
        return null;
    }

    internal void List(Camera camera)
    {
        _cameras.Add(camera);
        _camerasSorted = false;
    }

    internal void Unlist(Camera camera) => _cameras.Remove(camera);
    internal void CameraOrderChanged() => _camerasSorted = false;
    internal void List(Renderer renderer) => _renderers.Add(renderer);
    internal void Unlist(Renderer renderer) => _renderers.Remove(renderer);

    public void Collect(DrawList frame)
    {
        frame.Background = Settings.BackgroundColor;
        SortCameras();
        var sky = Settings.EffectiveSkyColor;
        _cameras.BeginWalk();
        _renderers.BeginWalk();
        try
        {
            for (int i = 0; i < _cameras.SlotCount; i++)
            {
                var camera = _cameras[i];
                if (camera is null || !camera.IsListed || camera.DrawnInInterface) continue;
                DrawView(frame, camera, sky);
            }
        }
        finally
        {
            _renderers.EndWalk();
            _cameras.EndWalk();
        }
    }

    /// <summary>One camera's view at the frame's current place: the interface's camera images draw theirs so.</summary>
    internal void DrawCamera(DrawList frame, Camera camera)
    {
        _renderers.BeginWalk();
        try { DrawView(frame, camera, Settings.EffectiveSkyColor); }
        finally { _renderers.EndWalk(); }
    }

    private void DrawView(DrawList frame, Camera camera, Color sky)
    {
        frame.Add(new DrawCommand { Kind = DrawKind.BeginCamera, Camera = camera.BuildView(sky) });
        DrawRenderers(frame, camera);
        frame.Add(new DrawCommand { Kind = DrawKind.EndCamera });
    }

    private void DrawRenderers(DrawList frame, Camera camera)
    {
        int n = 0;
        var eye = camera.Transform.Position;
        if (_sorted.Length < _renderers.SlotCount) _sorted = new SortEntry[_renderers.SlotCount * 2];
        for (int i = 0; i < _renderers.SlotCount; i++)
        {
            var r = _renderers[i];
            if (r is null || !camera.SeesLayer(r.SceneObject.Layer)) continue;
            bool opaque = r.IsOpaque;
            _sorted[n++] = new SortEntry
            {
                Group = opaque ? 0 : 1,
                Layer = opaque ? 0 : r.SortingLayer,
                Order = opaque ? 0 : r.SortingOrder,
                Distance = opaque ? 0f : Vector3.DistanceSquared(eye, r.Transform.Position),
                Slot = i,
            };
        }
        _sorted.AsSpan(0, n).Sort();
        for (int k = 0; k < n; k++)
        {
            var r = _renderers[_sorted[k].Slot];
            if (r is not null && r.IsVisible) r.Draw(frame, camera);
        }
    }

    private void SortCameras()
    {
        if (_camerasSorted) return;
        // Insertion sort keeps cameras of equal depth in enabling order.
        for (int i = 1; i < _cameras.SlotCount; i++)
        {
            for (int j = i; j > 0 && DepthOf(j - 1) > DepthOf(j); j--) _cameras.Swap(j - 1, j);
        }
        _camerasSorted = true;
    }

    private float DepthOf(int slot) => _cameras[slot]?.Depth ?? float.MaxValue;

    private struct SortEntry : IComparable<SortEntry>
    {
        public int Group;
        public int Layer;
        public int Order;
        public float Distance;
        public int Slot;

        public readonly int CompareTo(SortEntry o)
        {
            if (Group != o.Group) return Group.CompareTo(o.Group);
            if (Layer != o.Layer) return Layer.CompareTo(o.Layer);
            if (Order != o.Order) return Order.CompareTo(o.Order);
            if (Distance != o.Distance) return o.Distance.CompareTo(Distance);
            return Slot.CompareTo(o.Slot);
        }
    }
}
