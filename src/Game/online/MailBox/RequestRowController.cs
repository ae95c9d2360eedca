using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>
/// What both kinds of mail-box row share: installing a request once (the sender's picture, the text, the buttons
/// made clickable) and deleting it on the server, with the buttons off while an answer is awaited.
/// </summary>
public abstract class RequestRowController : Behaviour
{
    public RawImage? avata;
    public Text? message;
    public Button? btAccept;
    public RequestInfo? requestInfo;
    public bool isInstalled;

    /// <summary>The row's text for a sender with no name, and the ending after a name.</summary>
    protected abstract (string unknown, string afterName) Texts { get; }

    public RequestInfo? GetRequestInfo() => requestInfo;

    public void Install(RequestInfo _requestInfo)
    {
        if (isInstalled) return;
        isInstalled = true;
        requestInfo = _requestInfo;
        var size = avata?.SceneObject.Rect().Rect.Size ?? new System.Numerics.Vector2(128, 128);
        _requestInfo.senderInfo.LoadAvata(size.X, size.Y, ShowPicture);
        var sender = _requestInfo.senderInfo.name;
        if (message is not null) message.Value = string.IsNullOrEmpty(sender) ? Texts.unknown : sender + Texts.afterName;
        SetButtons(true);
    }

    /// <summary>Deletes the request on the server; a true "success" removes it and the row, anything else keeps both.</summary>
    public void DeleteRequest()
    {
        if (requestInfo is null) return;
        SetButtons(false);
        FacebookAPI.DeleteAppRequest(requestInfo.id, result =>
        {
            if (!IsAlive) return;
            if (result.Error is not null) FacebookAPI.LogError(result.Error);
            else if (!FacebookAPI.IsLoggedIn) GameLog.Info("Login cancelled by Player");
            else
            {
                FacebookAPI.LogRaw(result);
                if (result.Data.TryGetValue("success", out var success) && IsTrue(success))
                {
                    AppRequestObjectManager.DeleteRequestInfo(requestInfo);
                    SceneObject.Destroy();
                    return;
                }
                GameLog.Info("Error: Loi JSonData (result.Text)");
            }
            SetButtons(true);
        });
    }

    protected virtual void SetButtons(bool on)
    {
        if (btAccept is not null) btAccept.Interactable = on;
    }

    private void ShowPicture(PixelTexture? picture)
    {
        if (!IsAlive || avata is null || picture is null) return;
        avata.Texture = picture;
        avata.Color = UiPalette.Untinted;
    }

    private static bool IsTrue(object? value) => value switch
    {
        bool b => b,
        string s => bool.TryParse(s, out var parsed) && parsed,
        _ => false,
    };
}
