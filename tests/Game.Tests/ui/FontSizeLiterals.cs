using System.Text.RegularExpressions;

namespace LaneShooter.Game.Tests.UI;

/// <summary>
/// Finds type sizes written as numbers in the game's interface code: a text's size should be a name of the theme's
/// type scale, so the same kind of text is one size wherever it is drawn. World texts (text meshes) are the world's.
/// </summary>
public static partial class FontSizeLiterals
{
    // The size argument's place in the calls that take one: the engine's text and button and the theme's label on
    // any receiver, and the shared helpers by their type's name.
    private static readonly Dictionary<string, int> SizeArgument = new()
    {
        ["CreateText"] = 2, ["CreateButton"] = 4, ["Label"] = 2,
    };

    private static readonly Dictionary<string, int> SharedHelpers = new()
    {
        ["PanelWidgets.Label"] = 3, ["DigitRow.Create"] = 3,
    };

    /// <summary>"src/Game/x.cs:12: the line" for each type size written as a number outside the theme.</summary>
    public static List<string> OutsideTheme(string gameSource)
    {
        var found = new List<string>();
        foreach (var (relative, lines) in ColourLiterals.InterfaceFiles(gameSource))
        {
            var helpers = SizeHelpers(lines);
            for (int i = 0; i < lines.Length; i++)
                if (IsLiteral(lines[i], helpers)) found.Add($"src/Game/{relative}:{i + 1}: {lines[i].Trim()}");
        }
        return found;
    }

    /// <summary>The file's own methods that make a text of a given size: their names and the size parameter's place.</summary>
    public static Dictionary<string, int> SizeHelpers(IEnumerable<string> lines)
    {
        var helpers = new Dictionary<string, int>();
        foreach (var line in lines)
            foreach (Match m in Declaration().Matches(ColourLiterals.Code(line)))
            {
                // A picture's size is layout: only a helper that returns a text, or names its size a font size, counts.
                bool text = m.Groups["type"].Value == "Text";
                var parameters = m.Groups["params"].Value.Split(',');
                for (int i = 0; i < parameters.Length; i++)
                    if (SizeParameter().Match(parameters[i]) is { Success: true } p && (text || p.Groups["name"].Value == "fontSize"))
                        helpers[m.Groups["name"].Value] = i;
            }
        return helpers;
    }

    public static bool IsLiteral(string line, IReadOnlyDictionary<string, int>? helpers = null)
    {
        var code = ColourLiterals.Code(line);
        if (code.Contains("TextMesh")) return false;
        foreach (Match m in SizeAssignment().Matches(code))
            if (HasNumber(m.Groups["value"].Value)) return true;
        foreach (Match m in NamedSize().Matches(code))
            if (HasNumber(m.Groups["value"].Value)) return true;
        foreach (Match m in Call().Matches(code))
        {
            if (Declaration().IsMatch(code)) break;
            var name = m.Groups["name"].Value;
            var receiver = m.Groups["receiver"].Value;
            bool onSomething = m.Groups["receiver"].Success || m.Groups["dot"].Success;
            int place;
            if (SharedHelpers.TryGetValue(receiver + "." + name, out var shared)) place = shared;
            else if (receiver is "PanelWidgets" or "DigitRow") continue;
            else if (!onSomething && helpers is not null && helpers.TryGetValue(name, out var own)) place = own;
            else if (onSomething && SizeArgument.TryGetValue(name, out var known)) place = known;
            else continue;
            var arguments = Arguments(code, m.Index + m.Length);
            if (place < arguments.Count && HasNumber(arguments[place])) return true;
        }
        return false;
    }

    // The top-level arguments of the call whose "(" ends just before start; strings count as no number.
    private static List<string> Arguments(string code, int start)
    {
        var arguments = new List<string>();
        int depth = 0, from = start;
        bool inString = false;
        for (int i = start; i < code.Length; i++)
        {
            char c = code[i];
            if (c == '"' && code[i - 1] != '\\') inString = !inString;
            if (inString) continue;
            if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}')
            {
                if (depth-- == 0)
                {
                    arguments.Add(code[from..i]);
                    return arguments;
                }
            }
            else if (c == ',' && depth == 0)
            {
                arguments.Add(code[from..i]);
                from = i + 1;
            }
        }
        arguments.Add(code[from..]);
        return arguments;
    }

    // A size in proportion to another (a mark a share of its tile) follows that one; an offset or a number does not.
    private static bool HasNumber(string expression)
    {
        var code = Strings().Replace(expression, "");
        return !Proportional().IsMatch(code) && Number().IsMatch(code);
    }

    [GeneratedRegex(@"^\s*[A-Za-z_][\w.]*\s*\*\s*[\d.]+[fF]?\s*$")]
    private static partial Regex Proportional();

    [GeneratedRegex(@"\b(FontSize|MinSize|MaxSize)\s*=\s*(?<value>[^,;}]+)")]
    private static partial Regex SizeAssignment();

    [GeneratedRegex(@"\bfontSize\s*:\s*(?<value>[^,)]+)")]
    private static partial Regex NamedSize();

    [GeneratedRegex(@"(?:(?<receiver>\w+)\s*\.\s*|(?<dot>\.)\s*|(?<![\w.]))(?<name>CreateText|CreateButton|Label|\w+)\s*\(")]
    private static partial Regex Call();

    [GeneratedRegex(@"\b(static|private|public|internal)\b[^=(]*?(?<type>\w+)\??\s+(?<name>\w+)\s*\((?<params>[^)]*)\)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\bfloat\s+(?<name>size|fontSize)\b")]
    private static partial Regex SizeParameter();

    [GeneratedRegex(@"(?<![\w.])\d+(\.\d+)?[fF]?\b")]
    private static partial Regex Number();

    [GeneratedRegex(@"""([^""\\]|\\.)*""")]
    private static partial Regex Strings();
}
