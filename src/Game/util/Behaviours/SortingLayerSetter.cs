/*
 * Turns a layer name into its number once, on waking, and writes it with the order to the assigned
 * renderer or, failing that, one found on the same object.
 */
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Fixes a renderer's sorting layer (by name) and order when its object wakes.</summary>
public sealed class SortingLayerSetter : Behaviour
{
    public Renderer? myRenderer;
    public string sortingLayer = SortingLayers.Default;
    public int sortingOrder;

    protected override void Awake()
    {
        myRenderer ??= SceneObject.GetComponent<Renderer>();
        if (myRenderer is null) return;
        // Null alone means undefined, since 0 and negatives are valid: in the order Back, Default,
        // Front, Back gives 0 - 1 = -1.
        if (SortingLayers.ValueOf(sortingLayer) is { } layer) myRenderer.SortingLayer = layer;
        else
        {
            Host.Log.Warning($"Sorting layer \"{sortingLayer}\" on \"{Name}\" is not defined; the default layer is used.");
            myRenderer.SortingLayer = 0;
        }
        myRenderer.SortingOrder = sortingOrder;
    }
}
