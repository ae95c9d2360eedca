/*
 * Checks the Google Sheets reader against a local HTTP server: the request each form of load
 * sends, the values it delivers, and how failures are kept and logged. SheetClient supplies the
 * reader and collects its log. Routine loads are driven to their end with Run, while callback
 * loads are pumped until a callback or log line shows they are done. Each test then reads the
 * reader's isError, error and rawResult, which hold the outcome of the latest load.
 */
using System.Text.Json.Nodes;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class GoogleSheetReaderTests
{
    private const string Good = """{"range":"Export!A1:B2","majorDimension":"ROWS","values":[[1,2],[3,""]]}""";
    private const string Denied = """{"error":{"code":403,"message":"m","status":"PERMISSION_DENIED"}}""";

    /// <summary>
    /// The order matters: the log check compares with &lt;= RoutineColumns to pick out the routine
    /// forms, so a new member must not go before or between those two.
    /// </summary>
    public enum Form { RoutineRows, RoutineColumns, CallbackRows, CallbackColumns, NamedRangeColumns, NamedRangeRows }

    /// <summary>
    /// The routine forms send no valueRenderOption, while the callback forms ask for
    /// UNFORMATTED_VALUE. A named range takes the place of both the sheet name and the cell range
    /// in the path.
    /// </summary>
    [Theory]
    [InlineData(Form.RoutineRows, "/v4/spreadsheets/Sheet_Id-42/values/'Export'!A1:I100?key=TestKey_4fQ9zR2mW7xLp0&majorDimension=ROWS")]
    [InlineData(Form.RoutineColumns, "/v4/spreadsheets/Sheet_Id-42/values/'Export'!A1:I100?key=TestKey_4fQ9zR2mW7xLp0&majorDimension=COLUMNS")]
    [InlineData(Form.CallbackRows, "/v4/spreadsheets/Sheet_Id-42/values/'Export'!A1:I100?key=TestKey_4fQ9zR2mW7xLp0&majorDimension=ROWS&valueRenderOption=UNFORMATTED_VALUE")]
    [InlineData(Form.CallbackColumns, "/v4/spreadsheets/Sheet_Id-42/values/'Export'!A1:I100?key=TestKey_4fQ9zR2mW7xLp0&majorDimension=COLUMNS&valueRenderOption=UNFORMATTED_VALUE")]
    [InlineData(Form.NamedRangeColumns, "/v4/spreadsheets/Sheet_Id-42/values/Stars?key=TestKey_4fQ9zR2mW7xLp0&majorDimension=COLUMNS&valueRenderOption=UNFORMATTED_VALUE")]
    [InlineData(Form.NamedRangeRows, "/v4/spreadsheets/Sheet_Id-42/values/Stars?key=TestKey_4fQ9zR2mW7xLp0&majorDimension=ROWS&valueRenderOption=UNFORMATTED_VALUE")]
    public void Each_form_sends_its_path_and_query_and_reads_the_values(Form form, string expected)
    {
        // The base address is given a trailing slash here and none in the other tests; the
        // expected path still starts with a single slash.
        using var server = new LoopbackServer(_ => (200, Good));
        using var sheet = new SheetClient(server.BaseAddress + "/");
        var r = sheet.Reader;
        JsonArray? delivered = null;

        // Routine forms have no callback, so delivered stays null for them and the values are read
        // from the reader alone.
        switch (form)
        {
            case Form.RoutineRows: sheet.Run(r.Load("A1", "I100", "Export")); break;
            case Form.RoutineColumns: sheet.Run(r.Load("A1", "I100", "Export", true)); break;
            case Form.CallbackRows or Form.CallbackColumns:
                r.LoadWithCallback("A1", "I100", "Export", form == Form.CallbackColumns, v => delivered = v);
                sheet.PumpUntil(() => delivered is not null);
                break;
            default:
                r.LoadWithNamedRange("Stars", form == Form.NamedRangeColumns, v => delivered = v);
                sheet.PumpUntil(() => delivered is not null);
                break;
        }

        Assert.Equal(expected, Assert.Single(server.Requests).RawUrl);
        Assert.False(r.isError);
        Assert.Null(r.error);
        Assert.Equal(Good, r.rawResult);
        Assert.Equal(2, r.GetValues()!.Count);
        if (delivered is not null) Assert.Equal(2, delivered.Count);
        // The address holds the key, so the log only says a request left.
        Assert.Equal(form <= Form.RoutineColumns ? ["URL"] : ["Loading, please wait...", "Loaded successfully!"], sheet.Log);
    }

    /// <summary>
    /// The code and status come from the error object in the body. An answer with status 200 that
    /// cannot be used has neither, so its text shows code 0 and an empty status. The log carries
    /// only the message.
    /// </summary>
    [Theory]
    [InlineData(403, Denied, "Error 403 - PERMISSION_DENIED: m", "Load error: m")]
    [InlineData(200, "<html>busy</html>", "Error 0 - : the answer is not a JSON object", "Load error: the answer is not a JSON object")]
    [InlineData(200, """{"range":"Stars"}""", "Error 0 - : the answer holds no \"values\" array", "Load error: the answer holds no \"values\" array")]
    public void A_failed_answer_is_kept_and_never_reaches_the_callback(int status, string body, string error, string logged)
    {
        using var server = new LoopbackServer(_ => (status, body));
        using var sheet = new SheetClient(server.BaseAddress);
        GoogleSheetError? failed = null;
        bool called = false;

        sheet.Reader.LoadWithNamedRange("Stars", true, _ => called = true, e => failed = e);
        // Waits on the failure callback, since the success callback must stay silent. The error
        // handed over must be the same object the reader keeps.
        sheet.PumpUntil(() => failed is not null);

        Assert.False(called);
        Assert.True(sheet.Reader.isError);
        Assert.Same(failed, sheet.Reader.error);
        Assert.Equal(error, failed!.ToString());
        Assert.Equal(body, sheet.Reader.rawResult);
        Assert.Equal(logged, sheet.Log[^1]);
    }

    [Fact]
    public void A_refused_connection_is_a_network_error_with_no_answer()
    {
        using var sheet = new SheetClient(LoopbackServer.RefusedAddress());
        bool called = false;

        sheet.Run(sheet.Reader.Load("A1", "B2", "Export", true));
        sheet.Reader.LoadWithNamedRange("Stars", true, _ => called = true);
        // No failure callback is passed, so the log is the only sign of the end: one line from the
        // routine load, then the waiting and error lines of the callback load.
        sheet.PumpUntil(() => sheet.Log.Count == 3);

        Assert.False(called);
        Assert.True(sheet.Reader.isError);
        Assert.Null(sheet.Reader.rawResult);
        // No HTTP answer arrived, so the code is 0 and rawResult is null; only the message says
        // what happened.
        Assert.Equal(0, sheet.Reader.error!.code);
        Assert.False(string.IsNullOrEmpty(sheet.Reader.error.message));
        Assert.StartsWith("Load error: ", sheet.Log[^1]);
        // The request address contains the key, so a network error that quoted the address would
        // leak it into the log.
        Assert.DoesNotContain(sheet.Log, line => line.Contains(SheetClient.Key));
    }

    [Fact]
    public void A_new_load_clears_the_last_failure()
    {
        int calls = 0;
        // The first request is refused and later ones succeed, so the same reader goes from a kept
        // failure to a good answer, and the second load must reset both isError and error.
        using var server = new LoopbackServer(_ => ++calls == 1 ? (403, Denied) : (200, Good));
        using var sheet = new SheetClient(server.BaseAddress);

        sheet.Run(sheet.Reader.Load("A1", "B2", "Export"));
        Assert.True(sheet.Reader.isError);
        sheet.Run(sheet.Reader.Load("A1", "B2", "Export"));

        Assert.False(sheet.Reader.isError);
        Assert.Null(sheet.Reader.error);
        Assert.Equal(Good, sheet.Reader.rawResult);
    }
}
