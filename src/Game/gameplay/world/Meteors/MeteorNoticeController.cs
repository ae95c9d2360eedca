using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.World.Meteors;

/// <summary>The meteor's warning marker on the ship's line; its pulse calls <see cref="PlaySoundAlert"/>.</summary>
public sealed class MeteorNoticeController : Behaviour
{
    public const string AlertSound = "meteorAlert";

    public void PlaySoundAlert() => AudioManager.PlaySound(AlertSound);
}
