using System.Text.RegularExpressions;

namespace LaneShooter.Game.Tests.UI;

/// <summary>
/// Finds colour literals in the game's interface code: what a screen, the HUD or a popup paints should be a name of
/// the theme, so one colour is one name wherever it is used.
/// </summary>
public static partial class ColourLiterals
{
    /// <summary>The folders under src/Game that hold interface code only; the theme itself is where literals belong.</summary>
    public static readonly string[] UiFolders =
        ["home", "online", "ui", "gameplay/hud", "gameplay/panels", "gameplay/world/Tutorial", "core/SceneLoading"];

    public const string ThemeFolder = "ui/Theme";

    /// <summary>Interface files outside those folders whose colours are the world's, not the interface's.</summary>
    public static readonly Dictionary<string, string> WorldColours = new()
    {
        ["scenes/GamePlayScene.cs"] = "the run's sky",
        ["scenes/EngineCheckScene.cs"] = "the engine check's shapes, lane and sky",
        ["devtools/DesignTools/DesignToolsScene.cs"] = "the design tools' markers on the lane",
        ["devtools/Harnesses/Physics/PhysicsHarnessScene.cs"] = "the physics harness's bodies and sky",
        ["devtools/Harnesses/TestShip/TestShipScenes.cs"] = "the test ship's body and sky",
        ["devtools/Harnesses/ScorePopupBenchScenes.cs"] = "the bench's camera clear colour",
        ["util/Extensions/SceneObject_Extension.cs"] = "white as the tint that changes nothing",
    };

    /// <summary>"src/Game/x.cs:12: the line" for each colour literal in interface code outside the theme.</summary>
    public static List<string> OutsideTheme(string gameSource)
    {
        var found = new List<string>();
        foreach (var (relative, lines) in InterfaceFiles(gameSource))
        {
            if (WorldColours.ContainsKey(relative)) continue;
            for (int i = 0; i < lines.Length; i++)
                if (IsLiteral(lines[i])) found.Add($"src/Game/{relative}:{i + 1}: {lines[i].Trim()}");
        }
        return found;
    }

    /// <summary>The game's interface code outside the theme: each file's path under src/Game and its lines.</summary>
    public static IEnumerable<(string Relative, string[] Lines)> InterfaceFiles(string gameSource)
    {
        foreach (var path in Directory.EnumerateFiles(gameSource, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(gameSource, path).Replace('\\', '/');
            if (relative.StartsWith("bin/") || relative.StartsWith("obj/") || relative.StartsWith(ThemeFolder + "/")) continue;
            var lines = File.ReadAllLines(path);
            if (IsUiFolder(relative) || lines.Any(BuildsUi)) yield return (relative, lines);
        }
    }

    public static bool IsUiFolder(string relative) => UiFolders.Any(f => relative.StartsWith(f + "/"));

    /// <summary>Whether a line makes an interface element: an image, a text, a button or a canvas.</summary>
    public static bool BuildsUi(string line) => UiElement().IsMatch(Code(line));

    public static bool IsLiteral(string line)
    {
        var code = Code(line);
        if (Literal().IsMatch(code)) return true;
        // A bare new(...) of three or four numbers in 0..1 reads as a colour unless the line names another type.
        return !OtherNumberTypes().IsMatch(code) && BareNew().Matches(code).Any(m => m.Groups["n"].Captures.All(c => InUnitRange(c.Value)));
    }

    // The line without its comment; a "//" inside a string literal is kept.
    public static string Code(string line)
    {
        bool inString = false;
        for (int i = 0; i + 1 < line.Length; i++)
        {
            if (line[i] == '"' && (i == 0 || line[i - 1] != '\\')) inString = !inString;
            else if (!inString && line[i] == '/' && line[i + 1] == '/') return line[..i];
        }
        return line;
    }

    private static bool InUnitRange(string number) =>
        float.TryParse(number.TrimEnd('f', 'F'), System.Globalization.CultureInfo.InvariantCulture, out var v) && v is >= 0f and <= 1f;

    private const string Numbers = @"\(\s*-?[\d.]+[fF]?(\s*,\s*-?[\d.]+[fF]?)*\s*\)";

    // new Color(...) of numbers; the engine's parsers and named colours; a hex string; new(...) of numbers given to a
    // colour by its declared type ("Color Dim = new(...)") or by its name ("colour = new(...)").
    [GeneratedRegex(@"\bnew\s+(\w+\.)*Color\s*" + Numbers
        + @"|\bColor\s*\.\s*(FromHex|FromBytes|White|Black|Clear|Red|Green|Blue|Yellow|Cyan|Magenta|Gray|Grey)\b"
        + @"|""#[0-9A-Fa-f]{3,8}"""
        + @"|\bColor\s+\w+\s*=\s*new\s*" + Numbers
        + @"|\b\w*[Cc]olou?r\w*\s*=\s*new\s*" + Numbers)]
    private static partial Regex Literal();

    [GeneratedRegex(@"\bnew\s*\(\s*(?<n>[\d.]+[fF]?)\s*,\s*(?<n>[\d.]+[fF]?)\s*,\s*(?<n>[\d.]+[fF]?)\s*(,\s*(?<n>[\d.]+[fF]?)\s*)?\)")]
    private static partial Regex BareNew();

    [GeneratedRegex(@"\b(Vector[234]|Quaternion|Rect\w*)\b")]
    private static partial Regex OtherNumberTypes();

    [GeneratedRegex(@"\bnew\s+(Image|Text|Button|Toggle|Slider|InputField|RawImage)\b|\.(CreateImage|CreateText|CreateButton|CreateCanvas|Card|Label|Button|Screen)\s*\(")]
    private static partial Regex UiElement();
}
