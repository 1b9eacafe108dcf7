using System.Text;

namespace Velmora.Game;

/// <summary>Strings consonants and vowels into names that can be pronounced.</summary>
internal sealed class Syllables
{
    // "l" is listed twice so that it comes up twice as often.
    private static readonly string[] Consonants = ["b", "c", "d", "f", "g", "h", "j", "k", "l", "m", "l", "n", "p", "q", "r", "s", "sh", "zh", "t", "v", "w", "x"];
    private static readonly string[] Vowels = ["a", "e", "i", "o", "u", "ae", "y"];

    private readonly Random random = new(Dice.ClockSeed);

    public string Name(int length)
    {
        StringBuilder name = new StringBuilder(Pick(Consonants).ToUpperInvariant()).Append(Pick(Vowels));
        for (int counted = 2; counted < length; counted += 2)
            name.Append(Pick(Consonants)).Append(Pick(Vowels));
        return name.ToString();
    }

    private string Pick(string[] letters) => letters[random.Next(letters.Length)];
}
