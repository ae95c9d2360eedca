using System.Text.Json.Nodes;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Devtools.ShipImport;
using LaneShooter.Game.Tests.Core;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class ShipImportCommandTests : IDisposable
{
    private const string Key = "Key_9sYb2NqT5vWc8ZrL1x";
    private readonly ContentCopy _content = new();
    private readonly SheetAnswers _answers = new();
    private readonly string _before;

    public ShipImportCommandTests() => _before = File.ReadAllText(ShipsFile);

    public void Dispose()
    {
        _content.Dispose();
        _answers.Dispose();
    }

    private string ShipsFile => _content.PathOf("ships.json");

    [Fact]
    public void Saved_answers_fill_ship_2_and_the_diff_shows_only_the_filled_fields()
    {
        _answers.SetColumn("Stars", 1, "[10, 25, 50, 100, 200]");
        _answers.SetCell("PlayerCharacters", 4, 2, 17.5);
        _answers.SetCell("PlayerCharacters", 11, 2, 3);

        var (exit, lines) = Run(_answers.Folder);

        Assert.Equal(0, exit);
        Assert.Equal(["Stars: filled", "Levels: filled", "PlayerCharacters: filled", $"{ShipsFile}: written (Ship02)"], lines);
        Assert.Equal(
            ["      \"baseAttackPower\": 17.5,", "      \"initialStar\": 3,", "      \"arrayCardsRequiredPerStarLevel\": [10, 25, 50, 100, 200],"],
            ChangedLines());
        var ship = Ship(File.ReadAllText(ShipsFile), "Ship02");
        var levels = _answers.Columns("Levels");
        Assert.Equal(levels[1]!.ToJsonString(), ship["upgradePriceInfos"]!.ToJsonString());
        Assert.Equal(JsonArray(levels[2]!), JsonArray(ship["arrayAttackMultiplierPerLevel"]!));
        Assert.Equal(2.5f, ship["baseAttackSpeed"]!.GetValue<float>());
        Assert.Equal(_before.Split('\n').Length, File.ReadAllText(ShipsFile).Split('\n').Length);
    }

    [Fact]
    public void The_service_gives_each_range_by_columns_and_its_key_shows_in_no_output_or_file()
    {
        _answers.SetColumn("Stars", 2, "[20, 40, 60, 80, 90]");
        // A service that echoes the key in its error must not get it printed either.
        using var server = new LoopbackServer(request =>
        {
            string range = RangeOf(request.RawUrl);
            return range == "PlayerCharacters"
                ? (400, $$$"""{"error":{"code":400,"message":"API key {{{Key}}} not valid","status":"INVALID_ARGUMENT"}}""")
                : (200, _answers.Body(range));
        });

        var (exit, lines) = Run(server.BaseAddress, key: Key);

        Assert.Equal(1, exit);
        Assert.Equal(["Stars", "Levels", "PlayerCharacters"], server.Requests.Select(r => RangeOf(r.RawUrl)).OrderBy(r => ShipSheetImport.Ranges.ToList().IndexOf(r)));
        Assert.All(server.Requests, r => Assert.EndsWith(
            $"?key={Key}&majorDimension=COLUMNS&valueRenderOption=UNFORMATTED_VALUE", r.RawUrl));
        Assert.All(server.Requests, r => Assert.StartsWith($"/v4/spreadsheets/{ShipSheetImport.SpreadsheetId}/values/", r.RawUrl));
        Assert.Contains("PlayerCharacters: failed: Error 400 - INVALID_ARGUMENT: API key *** not valid", lines);
        Assert.Contains($"{ShipsFile}: written (Ship02)", lines);
        Assert.DoesNotContain(lines, l => l.Contains(Key));
        Assert.All(Directory.GetFiles(_content.Directory, "*", SearchOption.AllDirectories),
            f => Assert.DoesNotContain(Key, File.ReadAllText(f)));
        Assert.Equal(["      \"arrayLevelCapPerStarLevel\": [20, 40, 60, 80, 90],"], ChangedLines());
    }

    [Theory]
    [InlineData("Stars", "Stars: failed: the answer is not a JSON object")]
    [InlineData("Levels", "Levels: failed: column 2 (arrayAttackMultiplierPerLevel): cell 5 \"abc\" is no number")]
    [InlineData("PlayerCharacters", "PlayerCharacters: failed: the answer holds no \"values\" array")]
    [InlineData("missing Stars", "Stars: failed: cannot read Stars.json")]
    public void A_failed_range_fills_nothing_while_the_others_fill_and_the_exit_is_1(string fault, string reason)
    {
        _answers.SetCell("Stars", 1, 0, 12);
        _answers.SetCell("Levels", 1, 0, 45);
        _answers.SetCell("PlayerCharacters", 4, 2, 17.5);
        switch (fault)
        {
            case "Stars": _answers.SetBody("Stars", "Stars,1,2,3"); break;
            case "Levels": _answers.SetCell("Levels", 2, 5, "abc"); break;
            case "PlayerCharacters": _answers.SetBody("PlayerCharacters", """{"range":"PlayerCharacters!A2:L11"}"""); break;
            default: File.Delete(_answers.PathOf("Stars")); break;
        }
        string failed = fault.Replace("missing ", "");

        var (exit, lines) = Run(_answers.Folder);

        Assert.Equal(1, exit);
        Assert.Contains(lines, l => l.StartsWith(reason, StringComparison.Ordinal));
        Assert.Equal(2, lines.Count(l => l.EndsWith(": filled", StringComparison.Ordinal)));
        var changed = ChangedLines();
        Assert.Equal(2, changed.Count);
        var before = Ship(_before, "Ship02");
        var after = Ship(File.ReadAllText(ShipsFile), "Ship02");
        foreach (var field in ShipSheetImport.Table.Where(f => f.Range == failed))
            Assert.Equal(before[field.Field]!.ToJsonString(), after[field.Field]!.ToJsonString());
    }

    [Fact]
    public void Short_ranges_fill_what_they_hold_and_name_the_rest()
    {
        _answers.KeepColumns("Levels", 3);
        _answers.SetCell("Levels", 1, 0, 45);
        _answers.SetColumn("PlayerCharacters", 4, "[10, 8]");
        _answers.SetColumn("PlayerCharacters", 5, "[4, 5.5]");
        _answers.SetColumn("PlayerCharacters", 11, "[1, 1, \"\"]");

        var (exit, lines) = Run(_answers.Folder);

        Assert.Equal(0, exit);
        Assert.Equal("Levels: filled; not in the range: arrayAttackSpeedMultiplierPerLevel", lines[1]);
        Assert.Equal("PlayerCharacters: filled; not in the range: baseAttackPower, baseAttackSpeed, initialStar", lines[2]);
        Assert.StartsWith("      \"upgradePriceInfos\": [45, 40, 40, 50,", Assert.Single(ChangedLines()));
    }

    [Fact]
    public void A_fill_the_game_information_refuses_is_not_written()
    {
        _answers.SetColumn("Stars", 2, "[20, 40, 30, 80, 100]");

        var (exit, lines) = Run(_answers.Folder);

        Assert.Equal(1, exit);
        Assert.Equal($"{ShipsFile}: not written, the game information would not load: "
            + "ships.json: listShipInfo[2].arrayLevelCapPerStarLevel[2]: caps must not fall as stars rise", lines[^1]);
        Assert.Equal(_before, File.ReadAllText(ShipsFile));
        Assert.False(File.Exists(ShipsFile + ".writing"));
    }

    [Fact]
    public void A_field_the_ship_lacks_is_added_at_the_end_of_its_entry()
    {
        var ship2 = _before.IndexOf("\"Ship02\"", StringComparison.Ordinal);
        var star = _before.IndexOf("      \"initialStar\": 2,\n", ship2, StringComparison.Ordinal);
        File.WriteAllText(ShipsFile, _before.Remove(star, "      \"initialStar\": 2,\n".Length));

        var (exit, lines) = Run(_answers.Folder);

        Assert.Equal(0, exit);
        Assert.Equal($"{ShipsFile}: written (Ship02)", lines[^1]);
        var after = File.ReadAllText(ShipsFile);
        Assert.Contains(",\n      \"initialStar\": 2\n    }", after[ship2..]);
        Assert.Equal(2, Ship(after, "Ship02")["initialStar"]!.GetValue<int>());
    }

    [Theory]
    [InlineData("http", null, "failed: the sheet service needs its API key in the environment variable LANESHOOTER_SHEET_KEY")]
    [InlineData("nowhere/at/all", Key, "failed: \"nowhere/at/all\" is neither a folder of saved answers nor an http(s) address")]
    [InlineData("refused", Key, "PlayerCharacters: failed: ")]
    public void A_source_that_cannot_answer_leaves_the_file_alone(string source, string? key, string reason)
    {
        string address = source switch
        {
            "http" => "http://127.0.0.1:9/",
            "refused" => LoopbackServer.RefusedAddress(),
            _ => source,
        };

        var (exit, lines) = Run(address, key: key);

        Assert.Equal(1, exit);
        Assert.Contains(lines, l => l.StartsWith(reason, StringComparison.Ordinal));
        Assert.Equal(_before, File.ReadAllText(ShipsFile));
    }

    private (int Exit, string[] Lines) Run(string source, Zarv_IShipInfo.Type ship = Zarv_IShipInfo.Type.Ship02, string? key = null)
    {
        var output = new StringWriter();
        int exit = ShipImportCommand.Run(new ShipImportRequest { Source = source, Ship = ship, ContentFile = ShipsFile }, key, output);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The reader's own progress lines are not what these tests are about.
        return (exit, lines.Where(l => l is not ("URL" or "Loading, please wait..." or "Loaded successfully!") && !l.StartsWith("Load error: ")).ToArray());
    }

    private List<string> ChangedLines()
    {
        var before = _before.Split('\n');
        var after = File.ReadAllText(ShipsFile).Split('\n');
        Assert.Equal(before.Length, after.Length);
        var changed = new List<string>();
        for (int i = 0; i < after.Length; i++)
            if (before[i] != after[i]) changed.Add(after[i]);
        return changed;
    }

    private static JsonObject Ship(string shipsJson, string type) =>
        JsonNode.Parse(shipsJson)!["listShipInfo"]!.AsArray().Single(s => (string?)s!["shipType"] == type)!.AsObject();

    private static float[] JsonArray(JsonNode column) => column.AsArray().Select(c => c!.GetValue<float>()).ToArray();

    private static string RangeOf(string rawUrl) => rawUrl.Split('?')[0].Split('/')[^1];
}
