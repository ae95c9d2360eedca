namespace LaneShooter.Game.Tests.UI;

public sealed class UiThemeTests
{
    private static string GameSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LaneShooter.slnx"))) return Path.Combine(dir.FullName, "src", "Game");
        throw new DirectoryNotFoundException("the repository root is not above the test binaries");
    }

    [Fact]
    public void Interface_code_paints_with_the_theme_names_only()
    {
        var found = ColourLiterals.OutsideTheme(GameSource());
        Assert.True(found.Count == 0,
            "colour literals outside the theme (name them in src/Game/ui/Theme):\n" + string.Join("\n", found));
    }

    [Fact]
    public void Each_file_allowed_its_world_colours_still_needs_the_entry()
    {
        // A stale entry would let the next literal in that file through unseen.
        foreach (var file in ColourLiterals.WorldColours.Keys)
        {
            var path = Path.Combine(GameSource(), file);
            Assert.True(File.Exists(path), file + " is allowed its world colours but is not there");
            var lines = File.ReadAllLines(path);
            Assert.True(lines.Any(ColourLiterals.BuildsUi), file + " builds no interface, so the check skips it without an entry");
            Assert.True(lines.Any(ColourLiterals.IsLiteral), file + " holds no colour literal any more, so it needs no entry");
        }
    }

    [Theory]
    [InlineData("var dim = new Image { Color = new Color(0f, 0f, 0f, 0.6f) };")]
    [InlineData("text.Color = new Engine.Color(1, 1, 1);")]
    [InlineData("private static readonly Color Gold = Color.FromHex(\"#ffc83a\");")]
    [InlineData("public static readonly Color Row = Color.FromBytes(220, 228, 240);")]
    [InlineData("caption.Color = Color.White;")]
    [InlineData("avatar.Color = Engine.Color.Clear;")]
    [InlineData("private static readonly Color Track = new(0.22f, 0.25f, 0.33f);")]
    [InlineData("public Color levelUpgradedColor = new(0.2f, 0.78f, 0.42f), other = UiPalette.Neutral;")]
    [InlineData("public Engine.Color colour = new(0.75f, 0.8f, 0.95f, 0.7f);")]
    [InlineData("        new(0.95f, 0.75f, 0.2f), new(0.6f, 0.4f, 0.95f),")]
    [InlineData("Shape(scene, \"Ball\", ShapeKind.Sphere, \"#ffd23f\");")]
    public void A_colour_literal_is_found_in_each_of_its_forms(string line) => Assert.True(ColourLiterals.IsLiteral(line));

    [Theory]
    [InlineData("var dim = new Image { Color = UiPalette.Scrim };")]
    [InlineData("private static readonly Color Gold = UiPalette.Gold;")]
    [InlineData("cell.Color = UiPalette.Primary.WithAlpha(0.5f + 0.07f * i);")]
    [InlineData("return new Color(r + m, g + m, b + m);")]
    [InlineData("public Vector3 popupPosition = new(0, 0.5f, 0);")]
    [InlineData("rect.Place(new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(960, 230), new(0, -80));")]
    [InlineData("// was new Color(0f, 0f, 0f, 0.6f) before the theme")]
    [InlineData("var url = \"https://example.test/a\"; // new Color(1, 1, 1)")]
    public void Theme_names_positions_and_comments_are_not_colour_literals(string line) => Assert.False(ColourLiterals.IsLiteral(line));
}
