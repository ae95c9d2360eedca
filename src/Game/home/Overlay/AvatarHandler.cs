/*
 * Passes a tap on the avatar to one stored action; registering again replaces it, and without one
 * nothing happens.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>The tap on the header's avatar.</summary>
public sealed class AvatarHandler : Behaviour, IPointerClickHandler
{
    private Action? _click;

    public void RegisterEvent(Action click) => _click = click;

    public void OnPointerClick(PointerEventData eventData) => _click?.Invoke();
}
