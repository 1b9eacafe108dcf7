using System.Globalization;
using System.Text;
using Velmora.Services;

namespace Velmora.Tests;

public sealed class UnicodeFormsTests
{
    private static readonly NormalizationForm[] Forms = [NormalizationForm.FormC, NormalizationForm.FormD, NormalizationForm.FormKC, NormalizationForm.FormKD];

    // Held against the system's own normaliser, which has the same edition of the character database here.
    [Fact]
    public void Every_character_alone_and_in_runs_of_marks_and_letters_has_the_forms_that_the_systems_data_gives()
    {
        if (!FullGlobalization.IsHere)
        {
            FullGlobalization.Run(typeof(UnicodeFormsTests), nameof(Every_character_alone_and_in_runs_of_marks_and_letters_has_the_forms_that_the_systems_data_gives));
            return;
        }

        List<string> wrong = [];
        List<string> taking = [];
        for (int point = 0; point <= 0x10FFFF; point++)
        {
            if (point is >= 0xD800 and <= 0xDFFF || CharUnicodeInfo.GetUnicodeCategory(point) is UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse)
                continue;
            string character = char.ConvertFromUtf32(point);
            Check(character, wrong);
            if (SystemForm(character, NormalizationForm.FormKD) != character || CharUnicodeInfo.GetUnicodeCategory(point) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                || point is >= 0x1100 and <= 0x11FF)
                taking.Add(character);
        }

        // Marks out of order, letters that compose with what follows, Hangul jamo, and blocked pairs, in any mix.
        var dice = new Random(26);
        for (int run = 0; run < 100_000; run++)
            Check(string.Concat(Enumerable.Range(0, dice.Next(2, 7)).Select(_ => taking[dice.Next(taking.Count)])), wrong);

        Assert.True(wrong.Count == 0, $"{wrong.Count} texts differ, among them:\n{string.Join('\n', wrong.Take(20))}");
        Assert.True(taking.Count > 10_000, $"Only {taking.Count} characters take part in normalisation: is the system's data there?");
    }

    [Theory]
    [InlineData("Ann\uFFFE", "Ann\uFFFE")]
    [InlineData("\uD800Ann\uDFFF", "\uD800Ann\uDFFF")]
    [InlineData("e\u0301\uDC00\u0301", "\u00E9\uDC00\u0301")]
    public void Text_that_the_systems_normaliser_refuses_comes_through_whole(string text, string composed)
    {
        Assert.Equal([Hex(composed), Hex(text), Hex(composed), Hex(text)], Forms.Select(form => Hex(UnicodeForms.Normalize(text, form))));
    }

    private static void Check(string text, List<string> wrong)
    {
        foreach (NormalizationForm form in Forms)
        {
            string expected = SystemForm(text, form), made = UnicodeForms.Normalize(text, form);
            if (made != expected)
                wrong.Add($"{form} of {Hex(text)}: {Hex(made)}, not {Hex(expected)}");
        }
    }

#pragma warning disable RS0030 // The system's normaliser is what the game's own is held against.
    private static string SystemForm(string text, NormalizationForm form) => text.Normalize(form);
#pragma warning restore RS0030

    private static string Hex(string text) => string.Join(' ', text.Select(unit => ((int)unit).ToString("X4", CultureInfo.InvariantCulture)));
}
