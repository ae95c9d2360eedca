using System.Collections;
using System.Text.Json.Nodes;
using LaneShooter.Engine;
using LaneShooter.Engine.Net;

namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>
/// Fetches cell ranges or named ranges of one spreadsheet from the sheet service and keeps the last answer.
/// Design-time only: nothing in the game's own flow reaches it.
/// </summary>
public sealed class GoogleSheetReader
{
    public const double TimeoutSeconds = 30;

    public readonly string spreadsheetId;
    public readonly string apiKey;
    public bool isError;
    public GoogleSheetError? error;
    public string? rawResult;

    private readonly string _baseAddress;
    private readonly WebClient _web;
    private readonly EngineLog _log;

    public GoogleSheetReader(string apiKey, string spreadsheetId, string baseAddress, WebClient web, EngineLog log)
    {
        this.apiKey = apiKey;
        this.spreadsheetId = spreadsheetId;
        _baseAddress = baseAddress;
        _web = web;
        _log = log;
    }

    /// <summary>Loads a range by rows; run the routine, then read the fields.</summary>
    public IEnumerator Load(string fromCell, string toCell, string sheetId) => Load(fromCell, toCell, sheetId, false);

    public IEnumerator Load(string fromCell, string toCell, string sheetId, bool isColumnsDimension)
    {
        Clear();
        var url = GoogleSheetUrls.Range(_baseAddress, spreadsheetId, sheetId, fromCell, toCell, apiKey, isColumnsDimension);
        // The address carries the key, so the log only says a request left.
        _log.Info("URL");
        var pending = new PendingAnswer();
        _web.Get(url, null, TimeoutSeconds, pending.Take);
        while (pending.Response is null) yield return null;
        Take(pending.Response);
    }

    /// <summary>Sends at once; <paramref name="callbackOnFinish"/> gets the "values" array of a good answer, <paramref name="onError"/> the failure.</summary>
    public void LoadWithCallback(string fromCell, string toCell, string sheetId, bool isColumnsDimension,
        Action<JsonArray> callbackOnFinish, Action<GoogleSheetError>? onError = null)
    {
        var url = GoogleSheetUrls.RangeUnformatted(_baseAddress, spreadsheetId, sheetId, fromCell, toCell, apiKey, isColumnsDimension);
        Send(url, callbackOnFinish, onError);
    }

    public void LoadWithNamedRange(string namedRange, bool isColumnsDimension,
        Action<JsonArray> callbackOnFinish, Action<GoogleSheetError>? onError = null)
    {
        Send(GoogleSheetUrls.NamedRange(_baseAddress, spreadsheetId, namedRange, apiKey, isColumnsDimension), callbackOnFinish, onError);
    }

    /// <summary>The "values" array of the last answer; null when it holds none.</summary>
    public JsonArray? GetValues() => GoogleSheetAnswer.Read(rawResult, out _);

    private void Send(string url, Action<JsonArray> callbackOnFinish, Action<GoogleSheetError>? onError)
    {
        Clear();
        _web.Get(url, null, TimeoutSeconds, response =>
        {
            var values = Take(response);
            if (isError)
            {
                _log.Info("Load error: " + error!.message);
                onError?.Invoke(error);
                return;
            }
            _log.Info("Loaded successfully!");
            callbackOnFinish(values!);
        });
        _log.Info("Loading, please wait...");
    }

    private void Clear()
    {
        isError = false;
        error = null;
        rawResult = null;
    }

    private JsonArray? Take(WebResponse response)
    {
        if (!response.HasResponse)
        {
            isError = true;
            error = new GoogleSheetError { message = response.Error };
            return null;
        }
        rawResult = response.Text;
        var values = GoogleSheetAnswer.Read(rawResult, out var failure);
        isError = failure is not null;
        error = failure;
        return values;
    }

    private sealed class PendingAnswer
    {
        public WebResponse? Response;
        public void Take(WebResponse response) => Response = response;
    }
}
