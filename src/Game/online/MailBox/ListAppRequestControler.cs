/*
 * Fills the mail box list from one social request. LoadDataOnList clears the previous rows and the
 * shared request list, then asks for the requests; CallbackReadingAllRequest turns the answer into
 * stored requests and rows, sizes the list and runs the caller's callback. A coroutine then
 * decides whether the scroll bar is needed. The rows are kept in _rows so that the next load can
 * destroy them.
 */
using System.Collections;
using System.Text.Json;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>
/// The mail box's list: reads the player's app requests, deletes those without an object at once, and shows one
/// row per ask-for or send request (at most 100 a load), with the empty text when there is none.
/// </summary>
public sealed class ListAppRequestControler : Behaviour
{
    public const string kUnknownKind = "ERROR : ListAppRequestControler.CallbackReadingAllRequest";

    public ObjectTemplate? requestAskforTemplate;
    public ObjectTemplate? requestSendTemplate;
    public SceneObject? maskOfList;
    public SceneObject? list;
    public SceneObject? txtEmpty;
    public SceneObject? scrollBar;
    public float wInfo = 900;
    public float hInfo = 200;
    public Action? callbackLoadOnList;
    public bool cancelLoadData;

    /// <summary>Called when an answer says nobody is logged in any more, so the panel can leave its loading state.</summary>
    public Action? onLoggedOut;

    private readonly List<RequestRowController> _rows = new();

    public void LoadDataOnList(Action? callback)
    {
        ClearRows();
        cancelLoadData = false;
        AppRequestObjectManager.ResetListRequestInfo();
        txtEmpty?.SetActive(true);
        scrollBar?.SetActive(false);
        // Stored before the request goes out, so it is in place however soon the answer comes.
        callbackLoadOnList = callback;
        FacebookAPI.ReadingAllRequest(CallbackReadingAllRequest);
    }

    /// <summary>
    /// Does not stop the request; the flag is tested when the answer arrives, and the next load
    /// clears it.
    /// </summary>
    public void CancelLoadData() => cancelLoadData = true;

    public void SetResizeAgain()
    {
        if (list is null) return;
        var layout = list.GetComponent<VerticalLayoutGroup>();
        float spacing = layout?.Spacing ?? 0, top = layout?.Padding.Top ?? 0, bottom = layout?.Padding.Bottom ?? 0;
        int count = AppRequestObjectManager.listRequestInfo?.Count ?? 0;
        var rect = list.Rect();
        // There is one gap fewer than there are requests, hence the subtracted spacing. With a
        // height of 200, spacing 10, padding 20 above and below and three requests, this gives 210
        // * 3 - 10 + 40 = 660.
        rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, (hInfo + spacing) * count - spacing + top + bottom);
    }

    public void SetUpdateScrollBar() => StartRoutine(DoActionUpdateScrollBar());

    private void CallbackReadingAllRequest(SocialResult result)
    {
        // A cancelled load or a destroyed list drops the answer without running the callback.
        if (cancelLoadData || !IsAlive) return;
        if (result.Error is not null)
        {
            FacebookAPI.LogError(result.Error);
            // The callback runs after an error too, so the mail box still opens, with the empty
            // text left on by LoadDataOnList.
            Finish();
            return;
        }
        if (!FacebookAPI.IsLoggedIn)
        {
            GameLog.Info("Login cancelled by Player");
            // Finish is not called here, so the mail box does not open. Its handler sets the state
            // back to none, without which Show would refuse the next try.
            onLoggedOut?.Invoke();
            return;
        }
        FacebookAPI.LogRaw(result);
        var entries = MailJson.Entries(MailJson.Parse(result.RawResult));
        if (entries.Count == 0)
        {
            txtEmpty?.SetActive(true);
            Finish();
            return;
        }
        int read = 0;
        foreach (var entry in entries)
        {
            // Counts each entry looked at, including those deleted or given no row. With a limit
            // of 100, entries 0 to 99 are handled and the next one ends the loop.
            if (read++ >= SocialProfileBounds.MostRequestsPerLoad) break;
            if (!entry.TryGetProperty("object", out var carried) || carried.ValueKind != JsonValueKind.Object)
            {
                FacebookAPI.DeleteAppRequest(MailJson.Text(entry, "id"), LogDeleteAnswer);
                continue;
            }
            var request = Read(entry, carried);
            AppRequestObjectManager.AddRequestInfo(request);
            var template = request.action_type switch
            {
                RequestInfo.AskFor => requestAskforTemplate,
                RequestInfo.Send => requestSendTemplate,
                _ => null,
            };
            // Null for an unknown action type and also for a template field left unset; either way
            // the request is logged and gets no row.
            if (template is null)
            {
                GameLog.Info(kUnknownKind);
                continue;
            }
            AddRow(template, request);
        }
        txtEmpty?.SetActive(AppRequestObjectManager.listRequestInfo is not { Count: > 0 });
        SetResizeAgain();
        if (callbackLoadOnList is null) return;
        // Runs before the scroll bar steps because the callback may activate the panel, as the
        // mail box's does.
        Finish();
        scrollBar?.SetActive(true);
        SetUpdateScrollBar();
    }

    private static RequestInfo Read(JsonElement entry, JsonElement carried)
    {
        var request = new RequestInfo();
        request.Init();
        request.id = MailJson.Text(entry, "id");
        // An entry without a sender keeps what Init set up.
        if (entry.TryGetProperty("from", out var from))
            request.senderInfo.Init(MailJson.Text(from, "id"), SocialProfileBounds.Name(MailJson.Text(from, "name")), null);
        request.objectInfo.id = MailJson.Text(carried, "id");
        request.action_type = MailJson.Text(entry, "action_type");
        request.created_time = MailJson.Text(entry, "created_time");
        request.message = MailJson.Text(entry, "message");
        return request;
    }

    private void AddRow(ObjectTemplate template, RequestInfo request)
    {
        // The list object must be assigned by the time a request matches a template.
        var row = Host.Templates.Instantiate(template, list!.Transform);
        row.Transform.LocalScale = System.Numerics.Vector3.One;
        var controller = row.GetComponent<RequestRowController>();
        if (controller is null) return;
        _rows.Add(controller);
        controller.Install(request);
    }

    private void ClearRows()
    {
        foreach (var row in _rows)
        {
            if (!row.IsAlive) continue;
            row.requestInfo?.senderInfo.CancleLoad();
            row.SceneObject.Destroy();
        }
        _rows.Clear();
    }

    /// <summary>
    /// Takes the callback out of the field before running it, so it runs once and may itself start
    /// a new load without having its callback erased.
    /// </summary>
    private void Finish()
    {
        var callback = callbackLoadOnList;
        callbackLoadOnList = null;
        callback?.Invoke();
    }

    private static void LogDeleteAnswer(SocialResult result)
    {
        if (result.Error is not null) FacebookAPI.LogError(result.Error);
        else if (!FacebookAPI.IsLoggedIn) GameLog.Info("Login cancelled by Player");
    }

    /// <summary>
    /// Refreshes the bar after each physics step while it is active. At a size of 0.95 nearly
    /// everything fits, so the bar is hidden and the loop ends; at 0.5 it stays and the loop goes
    /// on. Without a Scrollbar component it is hidden after the first step.
    /// </summary>
    private IEnumerator DoActionUpdateScrollBar()
    {
        var bar = scrollBar?.GetComponent<Scrollbar>();
        while (scrollBar is { ActiveSelf: true })
        {
            yield return Yielders.PhysicsStep;
            bar?.Refresh();
            if (bar is null || bar.Size >= 0.9f) scrollBar.SetActive(false);
        }
    }
}
