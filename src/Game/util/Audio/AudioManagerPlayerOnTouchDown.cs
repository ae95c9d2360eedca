using LaneShooter.Engine.Audio;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.Audio;

/// <summary>Plays a clip when the button on its object is pressed while it can be used.</summary>
public sealed class AudioManagerPlayerOnTouchDown : Behaviour, IPointerDownHandler
{
    public AudioClip? clip;
    public Button? button;

    protected override void Start() => button = GetComponent<Button>();

    public void OnPointerDown(PointerEventData data)
    {
        if (Exists(button) && button!.Interactable) AudioManager.PlaySound(clip);
    }
}
