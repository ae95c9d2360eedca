/*
 * Builds a name in one buffer: a capitalised first part, a space, a capitalised last part and,
 * about half the time, a suffix. Both parts come from the same helper with different syllable
 * tables, and all picks draw on the game's shared random source.
 */
using System.Text;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Util.Constants;

/// <summary>Random two-part player-like names built from syllables, such as "Monzi Kaibo".</summary>
public static class NameGenerator
{
    private static readonly string[] FirstNameSyllables =
        ["mon", "fay", "shi", "zag", "lar", "ras", "zen", "tee", "mo", "zi", "ez", "so", "ra", "ka"];

    private static readonly string[] LastNameSyllables =
        ["lo", "zak", "bo", "wo", "nen", "na", "ali", "kai", "lor", "ana"];

    private static readonly string[] NameSuffixes = ["son", "li", "ssen", "kor"];

    public static string DoCreateName()
    {
        // The longest result is 6 + 1 + 6 + 4 = 17 characters, so the buffer need not grow.
        var name = new StringBuilder(20);
        AppendPart(name, FirstNameSyllables);
        name.Append(' ');
        AppendPart(name, LastNameSyllables);
        if (GameRandomSource.Range(0, 100) < 50)
            name.Append(NameSuffixes[GameRandomSource.Range(0, NameSuffixes.Length)]);
        return name.ToString();
    }

    private static void AppendPart(StringBuilder name, string[] syllables)
    {
        // Marks where this part begins, so the capital lands on its own first letter and not on
        // the buffer's.
        int start = name.Length;
        // The range excludes its upper end, so every part has exactly two syllables.
        int count = GameRandomSource.Range(2, 3);
        for (int i = 0; i < count; i++) name.Append(syllables[GameRandomSource.Range(0, syllables.Length)]);
        name[start] = char.ToUpperInvariant(name[start]);
    }
}
