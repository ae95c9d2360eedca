using LaneShooter.Engine.Audio;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.Audio;

/// <summary>Plays a clip on every press of the pointer on its object.</summary>
public sealed class AudioManagerPlayerOnTouchDown2 : Behaviour, IPointerDownHandler
{
    public AudioClip? clip;

    public void OnPointerDown(PointerEventData data) => AudioManager.PlaySound(clip);
}
