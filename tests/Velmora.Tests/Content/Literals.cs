using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Velmora.Content;

namespace Velmora.Tests;


/// <summary>Every text that is written out in the game's code or data, also in branches that no test takes.</summary>
public static class Literals
{
    private static readonly Assembly[] Code = [typeof(GameManager).Assembly, typeof(GameContent).Assembly];

    public static IReadOnlySet<string> All { get; } = Code.SelectMany(InCode).Concat(InData()).ToHashSet();

    /// <summary>The values of the constants with this prefix, except those that are only the start of a name.</summary>
    public static IEnumerable<string> Constants(string prefix) =>
        from type in Code.SelectMany(assembly => assembly.GetExportedTypes())
        from field in type.GetFields()
        where field.IsLiteral && field.Name.StartsWith(prefix, StringComparison.Ordinal) && !field.Name.EndsWith("_BASE", StringComparison.Ordinal)
        select (string)field.GetRawConstantValue()!;

    private static IEnumerable<string> InCode(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        for (UserStringHandle text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    private static IEnumerable<string> InData() =>
        Directory.EnumerateFiles(Path.Combine(AssetCopy.Packaged, "Json"))
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "\"([^\"]*)\""))
            .Select(match => match.Groups[1].Value);
}
