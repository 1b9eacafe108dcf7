using System.Globalization;
using System.Text;

namespace Velmora.Tests;

/// <summary>The order of the characters of a line that mixes directions, held against Unicode's own cases.</summary>
public sealed class BidiTests
{
    private static readonly string Folder = Path.Combine(Repository.Root, "tests/Velmora.Tests/Engine");

    // The cases of BidiCharacterTest.txt that the layout resolves in full: tools/unicode/bidi-classes.sh picks them.
    [Fact]
    public void Every_case_of_unicodes_that_the_layout_resolves_has_unicodes_levels_and_order()
    {
        List<string> wrong = [];
        int cases = 0;
        foreach (string line in File.ReadLines(Path.Combine(Folder, "BidiCharacterCases.txt")).Where(line => !line.StartsWith('#')))
        {
            string[] fields = line.Split(';');
            int[] characters = [.. fields[0].Split(' ').Select(point => int.Parse(point, NumberStyles.HexNumber, CultureInfo.InvariantCulture))];
            string text = string.Concat(characters.Select(point => new Rune(point).ToString()));
            bool rightToLeft = fields[1] switch { "0" => false, "1" => true, _ => Bidi.ReadsRightToLeft(text) };

            byte[] levels = Bidi.Levels(characters, rightToLeft);
            string shown = $"{(rightToLeft ? 1 : 0)};{string.Join(' ', levels)};{string.Join(' ', Bidi.VisualOrder(levels))}";
            if (shown != string.Join(';', fields[2..]))
                wrong.Add($"{line}: {shown}");
            cases++;
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} of {cases} cases differ (characters; direction; level; levels; order: made):\n{string.Join('\n', wrong.Take(20))}");
        Assert.True(cases > 100, $"Only {cases} cases were read.");
    }

    // A line without any character of the blocks of right-to-left scripts is laid out left to right without a look
    // at the classes: every character that would turn it must lie in those blocks.
    [Fact]
    public void Every_character_that_turns_a_left_to_right_line_does_so_alone()
    {
        List<string> wrong = [];
        foreach (string line in File.ReadLines(Path.Combine(Repository.Root, "assets/Unicode/BidiClasses.tsv")).Where(line => !line.StartsWith('#')))
        {
            string[] fields = line.Split('\t');
            if (fields[1] is not ("R" or "AL" or "AN"))
                continue;
            string[] bounds = fields[0].Split("..");
            int first = int.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture), last = int.Parse(bounds[^1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            for (int point = first; point <= last; point++)
            {
                if (Bidi.Levels([point], rightToLeft: false) is not [byte level] || level != (fields[1] == "AN" ? 2 : 1))
                    wrong.Add($"{point:X4} ({fields[1]})");
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} characters keep the line's order: {string.Join(' ', wrong.Take(20))}");
    }
}
