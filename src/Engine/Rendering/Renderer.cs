using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// Base of everything the world draw source draws for each camera: shapes, sprites, lines, trails, texts, particles.
/// A renderer is listed while it is enabled and its object is active, so drawing never searches the scene.
/// </summary>
public abstract class Renderer : Component, IRegistered
{
    private bool _enabled = true;
    private int _registryIndex = -1;

    /// <summary>Whether the renderer draws.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshListing();
        }
    }

    /// <summary>Drawn after lower layers among see-through things (sprites, particles, texts, lines).</summary>
    public int SortingLayer { get; set; }
    /// <summary>Order inside the sorting layer; higher draws later, on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>True while the renderer is listed for drawing (enabled, on an active, living object).</summary>
    public bool IsVisible => _registryIndex >= 0;

    /// <summary>World box the renderer covers.</summary>
    public virtual Bounds Bounds => new(Transform.Position, System.Numerics.Vector3.Zero);

    int IRegistered.RegistryIndex { get => _registryIndex; set => _registryIndex = value; }

    /// <summary>Opaque renderers draw first, in list order, before everything see-through.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Adds this renderer's commands for one camera.</summary>
    internal abstract void Draw(DrawList frame, Camera camera);

    internal override void OnHierarchyActiveChanged(bool active) => RefreshListing();

    internal override void OnRemoved()
    {
        bool was = IsVisible;
        Host.WorldRendering.Unlist(this);
        if (was) OnVisibilityChanged(false);
    }

    /// <summary>Lets a renderer reset its per-life state (trails forget their path, particles stop).</summary>
    internal virtual void OnVisibilityChanged(bool visible) { }

    private void RefreshListing()
    {
        if (!IsAlive) return;
        bool was = IsVisible;
        if (_enabled && SceneObject.ActiveInHierarchy) Host.WorldRendering.List(this);
        else Host.WorldRendering.Unlist(this);
        if (was != IsVisible) OnVisibilityChanged(IsVisible);
    }
}
