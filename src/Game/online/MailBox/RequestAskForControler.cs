/*
 * Answers a friend's request in two server steps: AcceptRequest sends the ship, and
 * CallbackAcceptRequest goes on to the inherited DeleteRequest once the answer counts as sent. The
 * buttons go off before the send and come back on if it fails, so the player can try again.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Online.Social;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>A row for a friend asking for a ship: Accept sends one back and then deletes the request, Cancel deletes it.</summary>
public sealed class RequestAskForControler : RequestRowController
{
    public const string kSendShip = "I send you a ship!";

    public Button? btCancle;

    protected override (string unknown, string afterName) Texts => ("Unknown ask you for a ship!", " has asked you for a ship!");

    public void AcceptRequest()
    {
        if (requestInfo is null) return;
        SetButtons(false);
        FacebookAPI.SendObject(kSendShip, [requestInfo.senderInfo.id], requestInfo.objectInfo.id, CallbackAcceptRequest);
    }

    private void CallbackAcceptRequest(FBAPIAppRequestResult result)
    {
        if (!IsAlive) return;
        if (result.Error is not null)
        {
            FacebookAPI.LogError(result.Error);
            SetButtons(true);
            return;
        }
        if (!FacebookAPI.IsLoggedIn)
        {
            GameLog.Info("Login cancelled by Player");
            SetButtons(true);
            return;
        }
        GameLog.Info("Raw result: " + result.RawResult.Length + " chars");
        var answer = MailJson.Parse(result.RawResult);
        // Only an answer with "cancelled" and without both "request" and "to" counts as not sent.
        // An unreadable answer or {} therefore still deletes the request, while {"cancelled":true}
        // turns the buttons back on.
        bool sent = answer is null || (answer.ContainsKey("request") && answer.ContainsKey("to")) || !answer.ContainsKey("cancelled");
        if (sent) DeleteRequest();
        else SetButtons(true);
    }

    protected override void SetButtons(bool on)
    {
        base.SetButtons(on);
        if (btCancle is not null) btCancle.Interactable = on;
    }
}
