namespace LaneShooter.Game.Online.MailBox;

/// <summary>One app request as read: its id, time, kind ("askfor" or "send"), message, sender and object.</summary>
public sealed class RequestInfo
{
    public const string AskFor = "askfor";
    public const string Send = "send";

    public string id = "";
    public string created_time = "";
    public string? action_type;
    public string? message;
    public UserInfo senderInfo = new();
    public ObjectInfo objectInfo = new();

    public void Init()
    {
        id = "";
        created_time = "";
        senderInfo = new UserInfo();
        objectInfo = new ObjectInfo();
        objectInfo.Init();
    }
}
