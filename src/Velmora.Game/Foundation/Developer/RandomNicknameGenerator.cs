/*
 * Alternates random vowels and consonants into made-up names, and writes one to the error log on a
 * developer command.
 */
namespace Velmora.Game;

/// <summary>A developer's aid for trying out made-up names.</summary>
public sealed class RandomNicknameGenerator : Component
{
    private static readonly char[] Vowels = [.. "aeiouy"];
    private static readonly char[] Consonants = [.. "bcdfghjklmnpqrstvwxz"];

    public string Generate(int length)
    {
        // With 0 the vowels fall on places 0, 2, 4; with 1 on 1, 3, 5.
        int firstVowel = Dice.Range(0, 2);
        return string.Concat(Enumerable.Range(0, length).Select(i => (i % 2 == firstVowel ? Vowels : Consonants).RandomItem()));
    }

    [DeveloperCommand("Generate Random Name")]
    public void GenerateRandomName()
    {
        int length = Dice.Range(8, 12);
        Log.Error($"Generate --> Length:{length}  Result:{Generate(length)}");
    }
}
