using System.Globalization;
using System.Reflection;
using System.Text;

namespace Velmora.Services;

/// <summary>The tables made from Unicode's data that are built into this library (see assets/Unicode).</summary>
internal static class UnicodeTables
{
    /// <summary>The table's lines, one fact a line, with its fields apart; comment lines are left out.</summary>
    public static IEnumerable<string[]> Lines(string table)
    {
        using Stream stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(table) ?? throw new InvalidOperationException(table + " is not built in.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        while (reader.ReadLine() is { } line)
        {
            if (!line.StartsWith('#'))
                yield return line.Split('\t');
        }
    }

    /// <summary>The code points of "FIRST..LAST" or of one "CODE", in hexadecimal.</summary>
    public static IEnumerable<int> Range(string points) => points.Split("..") switch
    {
        [string first, string last] => Enumerable.Range(Parse(first), Parse(last) - Parse(first) + 1),
        _ => [Parse(points)],
    };

    /// <summary>The text of code points written in hexadecimal and apart by blanks.</summary>
    public static string Text(string points) => string.Concat(points.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point => char.ConvertFromUtf32(Parse(point))));

    public static int Parse(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
