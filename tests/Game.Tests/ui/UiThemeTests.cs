/*
 * Scans the game's source text and fails when interface code writes a colour or type size as a
 * literal instead of using a theme name. Two tests run the scanners over the real source, and a
 * third checks that the list of exempt files is still needed. The rest feed single lines to the
 * matchers, both forms they must catch and near misses they must let pass, so a failure there
 * points at the matcher and not at the game's code.
 */
namespace LaneShooter.Game.Tests.UI;

public sealed class UiThemeTests
{
    /// <summary>
    /// Climbs from the test binaries until a folder holds the solution file, then returns src/Game
    /// below it. The tests therefore have to run from inside a checkout; binaries copied elsewhere
    /// reach the drive's root and throw.
    /// </summary>
    private static string GameSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LaneShooter.slnx"))) return Path.Combine(dir.FullName, "src", "Game");
        throw new DirectoryNotFoundException("the repository root is not above the test binaries");
    }

    /// <summary>
    /// The scanner returns all it found as a list, and the message joins it, so one run shows every
    /// place to change.
    /// </summary>
    [Fact]
    public void Interface_code_paints_with_the_theme_names_only()
    {
        var found = ColourLiterals.OutsideTheme(GameSource());
        Assert.True(found.Count == 0,
            "colour literals outside the theme (name them in src/Game/ui/Theme):\n" + string.Join("\n", found));
    }

    [Fact]
    public void Interface_code_sizes_its_texts_with_the_type_scale_only()
    {
        var found = FontSizeLiterals.OutsideTheme(GameSource());
        Assert.True(found.Count == 0,
            "type sizes written as numbers outside the theme (name them in src/Game/ui/Theme/UiFontSize.cs):\n" + string.Join("\n", found));
    }

    /// <summary>
    /// An entry is a path relative to src/Game and has to meet three conditions: the file exists,
    /// some line in it builds interface, and some line holds a colour literal. When one no longer
    /// holds, remove the entry or correct its path.
    /// </summary>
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

    /// <summary>
    /// A bare new(...) counts when the line declares a Color, and also when it stands in a list
    /// with no type in sight. A hex string counts even as a plain argument.
    /// </summary>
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

    /// <summary>
    /// Numbers alone do not make a colour: an alpha worked out in WithAlpha, channels computed from
    /// variables, and vectors or positions must all pass. The last line has slashes inside a string
    /// as well as a real comment, and the colour appears only in the comment.
    /// </summary>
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

    /// <summary>
    /// The size sits at a different place in different calls: third in CreateText, fourth in
    /// PanelWidgets.Label. Format(a, b) has a comma of its own, which must not shift the count. A
    /// theme size with a number taken off it still counts as a literal.
    /// </summary>
    [Theory]
    [InlineData("var title = box.CreateText(\"Title\", \"\", 64, new Vector2(820, 100));")]
    [InlineData("var done = box.CreateButton(\"ButtonDone\", SingleColor, ButtonSize, \"\", 48);")]
    [InlineData("PanelWidgets.Label(box, \"Title\", \"PAUSED\", 84, new Vector2(760, 120), new Vector2(0, 420));")]
    [InlineData("var title = canvas.Label(\"Title\", \"LaneShooter\", 96, TextAnchor.MiddleCenter);")]
    [InlineData("o.CreateUiChild(\"Row\").Label(\"Name\", Format(a, b), 30);")]
    [InlineData("play.SceneObject.GetComponentInChildren<Text>()!.FontSize = 56;")]
    [InlineData("Value = \"0\", FontSize = 36, Alignment = TextAnchor.MiddleCenter,")]
    [InlineData("label.MinSize = UiFontSize.Small - 8;")]
    [InlineData("var score = DigitRow.Create(o, \"ScoreValue\", 9, 80, new Vector2(330, 0));")]
    [InlineData("private const float FontSize = 40;")]
    [InlineData("var button = Root.CreateButton(name, ButtonColor, Vector2.Zero, label, fontSize: 48);")]
    public void A_type_size_written_as_a_number_is_found_in_each_of_its_forms(string line) => Assert.True(FontSizeLiterals.IsLiteral(line));

    /// <summary>
    /// Numbers that belong to boxes and positions must pass, even on a line that also sets a text,
    /// as must the FontSize of a TextMesh, which is text in the world.
    /// </summary>
    [Theory]
    [InlineData("var title = box.CreateText(\"Title\", \"\", UiFontSize.Title, new Vector2(820, 100));")]
    [InlineData("var text = root.CreateText(name, value, size, new Vector2(1000, size * 1.6f));")]
    [InlineData("card.Label(\"Title\", \"Room 101\", UiFontSize.Heading).Rect().TopBand(40, 90);")]
    [InlineData("var close = box.CreateButton(\"ButtonClose\", CloseColor, new Vector2(110, 110), \"X\");")]
    [InlineData("label.AddComponent(new TextMesh { Text = \"HP 12\", FontSize = 22 });")]
    [InlineData("// was FontSize = 40 before the theme")]
    [InlineData("var sound = PanelWidgets.Toggle(box, \"Sound\", \"Sound\", new Vector2(0, 260));")]
    public void Theme_sizes_boxes_and_world_texts_are_not_type_size_literals(string line) => Assert.False(FontSizeLiterals.IsLiteral(line));

    [Fact]
    public void A_files_own_helper_that_takes_a_size_is_held_to_the_scale_too()
    {
        // The helper is recognised from its declaration, where size is the fourth parameter, so
        // the 84 in fourth place below is caught. Helpers are passed in with each call, which
        // keeps one file's helper from affecting another's lines.
        var helpers = FontSizeLiterals.SizeHelpers(["private static Text Label(SceneObject root, string name, string value, float size, Vector2 at)"]);

        Assert.True(FontSizeLiterals.IsLiteral("Label(root, \"Title\", \"Ads check\", 84, new Vector2(0, 800));", helpers));
        Assert.False(FontSizeLiterals.IsLiteral("Label(root, \"Title\", \"Ads check\", UiFontSize.Title, new Vector2(0, 800));", helpers));
        // A helper of that name in another file says nothing here.
        Assert.False(FontSizeLiterals.IsLiteral("Label(root, \"Title\", \"Ads check\", 84, new Vector2(0, 800));"));
    }
}
