/*
 * Keeps the mail box's requests in a list held per engine host. ListAppRequestControler resets it
 * before each load, fills it from the answer and sizes its list by the count.
 */
using LaneShooter.Engine;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>The app requests read by the last load of the mail box; absent until the first is added.</summary>
public static class AppRequestObjectManager
{
    private static readonly HostLocal<List<RequestInfo>?> Requests = new();

    public static List<RequestInfo>? listRequestInfo { get => Requests.Value; private set => Requests.Value = value; }

    public static void AddRequestInfo(string _requestId, string _idOfSender, string _nameOfSender, string _objectId,
        string? _message, string? _action_type, string _created_time)
    {
        var request = new RequestInfo();
        request.Init();
        request.id = _requestId;
        request.senderInfo.Init(_idOfSender, _nameOfSender, null);
        request.objectInfo.id = _objectId;
        request.message = _message;
        request.action_type = _action_type;
        request.created_time = _created_time;
        AddRequestInfo(request);
    }

    /// <summary>
    /// Both overloads end here, and the list is created by the first add.
    /// </summary>
    public static void AddRequestInfo(RequestInfo _requestInfo) => (listRequestInfo ??= new List<RequestInfo>()).Add(_requestInfo);

    public static void ResetListRequestInfo()
    {
        // Puts a new list in place instead of emptying the old one, so code still holding the old
        // list keeps its entries. A list never created stays null.
        if (listRequestInfo is not null) listRequestInfo = new List<RequestInfo>();
    }

    public static void DeleteRequestInfo(RequestInfo _requestInfo)
    {
        // Removes the first match; an absent or empty list is left alone.
        if (listRequestInfo is { Count: > 0 } list) list.Remove(_requestInfo);
    }
}
