using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Fades, disables or lets the pointer through a whole branch of the interface at once.</summary>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set { if (float.IsFinite(value)) _alpha = MathUtil.Clamp01(value); } }
    /// <summary>False turns off every button, toggle, slider and field below.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>False lets the pointer pass through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Ignores the groups above instead of combining with them.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups on and above this object let elements be used.</summary>
    public static bool AllowsInteraction(Transform from)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var comps = t.SceneObject.Components;
            bool stop = false;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) stop = true;
            }
            if (stop) return true;
        }
        return true;
    }
}
