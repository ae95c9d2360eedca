/*
 * Toggles join and leave through their Group property and report here when they turn on; the group
 * then switches the others off, in registration order.
 */
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless switching off is allowed).</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }
    public IReadOnlyList<Toggle> Toggles => _toggles;

    internal void Register(Toggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void NotifyToggleOn(Toggle on)
    {
        // Going through IsOn raises OnValueChanged(false) on each toggle switched off, before any
        // event of the one turning on. Toggle.Set reports only a switch to on, so this does not
        // recurse.
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i] != on && _toggles[i].IsOn) _toggles[i].IsOn = false;
    }

    public bool AnyTogglesOn()
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i].IsOn) return true;
        return false;
    }

    /// <summary>The first toggle that is on, or null.</summary>
    public Toggle? ActiveToggle()
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i].IsOn) return _toggles[i];
        return null;
    }

    public void SetAllTogglesOff()
    {
        for (int i = 0; i < _toggles.Count; i++) _toggles[i].IsOn = false;
    }

    protected internal override void Start()
    {
        // With A and B registered in that order and both off, A turns on and its listeners receive
        // true.
        if (!AllowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0) _toggles[0].IsOn = true;
    }
}
