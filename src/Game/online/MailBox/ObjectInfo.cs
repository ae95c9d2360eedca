namespace LaneShooter.Game.Online.MailBox;

/// <summary>The object an app request carries (a ship), by its id.</summary>
public sealed class ObjectInfo
{
    public string id = "";

    public void Init() => id = "";
}
