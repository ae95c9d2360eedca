namespace LaneShooter.Game.Online.MailBox;

/// <summary>A row for a ship a friend has sent: Accept deletes the request (what the player gets is the opener's choice).</summary>
public sealed class RequestSendControler : RequestRowController
{
    protected override (string unknown, string afterName) Texts => ("Unknown has sent you a ship.", " has sent you a ship.");

    public void AcceptRequest() => DeleteRequest();
}
