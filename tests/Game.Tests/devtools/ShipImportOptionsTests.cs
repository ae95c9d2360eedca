using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class ShipImportOptionsTests
{
    [Theory]
    [InlineData("--import-ships answers --ship 2", "answers", Zarv_IShipInfo.Type.Ship02, null)]
    [InlineData("--ship=Ship09 --import-ships=http://127.0.0.1:8080 --content my/ships.json", "http://127.0.0.1:8080", Zarv_IShipInfo.Type.Ship09, "my/ships.json")]
    [InlineData("--import-ships a --ship ship00", "a", Zarv_IShipInfo.Type.Ship00, null)]
    public void The_import_takes_its_source_ship_and_file_in_any_order(string commandLine, string source, Zarv_IShipInfo.Type ship, string? file)
    {
        Assert.True(LaunchOptionsParser.TryParse(commandLine.Split(' '), out var o, out var error), error);
        Assert.Equal(new ShipImportRequest { Source = source, Ship = ship, ContentFile = file }, o.ShipImport);
    }

    [Theory]
    [InlineData("--import-ships answers", "go together")]
    [InlineData("--ship 2", "go together")]
    [InlineData("--content ships.json --ship 1", "go together")]
    [InlineData("--import-ships a --ship 10", "0 to 9")]
    [InlineData("--import-ships a --ship Ship10", "0 to 9")]
    [InlineData("--import-ships a --ship -1", "0 to 9")]
    [InlineData("--import-ships --ship 2", "needs a value")]
    public void An_incomplete_or_wrong_import_is_refused_with_a_reason(string commandLine, string reason)
    {
        Assert.False(LaunchOptionsParser.TryParse(commandLine.Split(' '), out _, out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void No_import_is_asked_for_by_default_and_usage_names_its_options()
    {
        Assert.True(LaunchOptionsParser.TryParse(["--headless"], out var o, out _));
        Assert.Null(o.ShipImport);
        foreach (var name in new[] { "--import-ships SOURCE", "--ship TYPE", "--content FILE" })
            Assert.Contains(name, LaunchOptionsParser.Usage);
    }
}
