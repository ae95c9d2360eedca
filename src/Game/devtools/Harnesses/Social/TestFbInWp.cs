using System.Text.RegularExpressions;
using LaneShooter.Engine.UI;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Devtools.Harnesses.Social;

/// <summary>
/// Walks the social network's first steps by hand: initialise, log in, then invite friends or send them an energy,
/// logging every answer. Only Login is clickable until the network is initialised, and Invite and Send only after a login.
/// </summary>
public sealed partial class TestFbInWp : Behaviour
{
    public const string EnergyMessage = "I send you an Energy!";
    public const string Masked = "***";

    public Button? buttonLogin;
    public Button? buttonInvite;
    public Button? buttonSend;
    /// <summary>The object an energy request carries.</summary>
    public string energyObjectId = "energy";

    protected override void Start()
    {
        SetClickable(buttonLogin, false);
        SetClickable(buttonInvite, false);
        SetClickable(buttonSend, false);
        if (FacebookAPI.IsInitialized) OnInitComplete();
        else FacebookAPI.Init(OnInitComplete, OnHideGame);
    }

    public void OnInitComplete()
    {
        GameLog.Info("FB.Init completed: Is user logged in? " + (FacebookAPI.IsLoggedIn ? "True" : "False"));
        SetClickable(buttonLogin, true);
    }

    public void OnHideGame(bool isGameShown) => GameLog.Info("Is game showing? " + (isGameShown ? "True" : "False"));

    public void LogIn() => FacebookAPI.LogIn(OnLogin);

    public void Invite()
    {
        if (!FacebookAPI.IsLoggedIn)
        {
            GameLog.Info("Player is not Login!");
            return;
        }
        FacebookAPI.InvitePlayer(Constant.kApplinkUrl, InviteFriendController.PreviewImageUrl, static result =>
            GameLog.Info(result.Error ?? "InviteFriends :" + result.RawResult));
    }

    public void Send() => FacebookAPI.SendObject(EnergyMessage, [], energyObjectId, static result =>
    {
        if (result.Error is not null) GameLog.Info(result.Error);
        else if (result.Cancelled) GameLog.Info("Login cancelled by Player");
        else GameLog.Info("SendRequest call back " + result.RawResult);
    });

    /// <summary>The raw answer with the access token blanked out, wherever it stands.</summary>
    public static string MaskToken(string raw, string token)
    {
        if (token.Length > 0) raw = raw.Replace(token, Masked, StringComparison.Ordinal);
        return TokenField().Replace(raw, "$1\"" + Masked + "\"");
    }

    private void OnLogin(FBAPILoginResult result)
    {
        if (result.Error is not null)
        {
            GameLog.Info("Error Response:\n" + result.Error);
            return;
        }
        if (result.Cancelled)
        {
            GameLog.Info("Login cancelled by Player");
            return;
        }
        GameLog.Info(">>> " + MaskToken(result.RawResult, FacebookAPI.AccessTokenString));
        SetClickable(buttonLogin, false);
        SetClickable(buttonInvite, true);
        SetClickable(buttonSend, true);
    }

    private static void SetClickable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    [GeneratedRegex("(\"access_token\"\\s*:\\s*)\"[^\"]*\"")]
    private static partial Regex TokenField();
}
