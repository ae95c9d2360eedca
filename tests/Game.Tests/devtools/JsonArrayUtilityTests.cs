using System.Text.Json.Nodes;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class JsonArrayUtilityTests
{
    [Theory]
    [InlineData("[1, 2, 3]", new[] { 1, 2, 3 })]
    [InlineData("""[1, 2, "", 4]""", new[] { 1, 2 })]
    [InlineData("""["", 1]""", new int[0])]
    [InlineData("[]", new int[0])]
    [InlineData("""["7", -3, 5.0]""", new[] { 7, -3, 5 })]
    [InlineData("[1, null, 2]", new[] { 1 })]
    public void Int_columns_stop_at_the_first_empty_cell(string json, int[] expected)
    {
        Assert.Equal(expected, JsonArrayUtility.CreateIntArray(JsonNode.Parse(json)));
    }

    [Theory]
    [InlineData("[0.5, 2, 1e-5]", new[] { 0.5f, 2f, 1e-5f })]
    [InlineData("""[1.5, "", 3]""", new[] { 1.5f })]
    [InlineData("""["2.25"]""", new[] { 2.25f })]
    public void Float_columns_stop_at_the_first_empty_cell(string json, float[] expected)
    {
        Assert.Equal(expected, JsonArrayUtility.CreateFloatArray(JsonNode.Parse(json)));
    }

    [Fact]
    public void String_columns_keep_every_cell_as_its_json_text()
    {
        Assert.Equal(["\"a\"", "1", "\"\"", "2.5"], JsonArrayUtility.CreateStringArray(JsonNode.Parse("""["a", 1, "", 2.5]""")));
    }

    [Theory]
    [InlineData("""[1, "ten"]""", false, "cell 1 \"ten\" is no whole number")]
    [InlineData("[2.5]", false, "cell 0 \"2.5\" is no whole number")]
    [InlineData("""[1, "x"]""", true, "cell 1 \"x\" is no number")]
    [InlineData("""["NaN"]""", true, "cell 0 \"NaN\" is no number")]
    [InlineData("""{"a": 1}""", true, "not an array")]
    public void A_cell_that_is_no_number_is_refused_never_read_as_0(string json, bool floats, string reason)
    {
        var column = JsonNode.Parse(json);
        var e = Assert.Throws<FormatException>(() =>
        {
            if (floats) JsonArrayUtility.CreateFloatArray(column);
            else JsonArrayUtility.CreateIntArray(column);
        });
        Assert.Contains(reason, e.Message);
    }
}
