/*
 * Checks the normalization and case folding of UnicodeForms, against Unicode's own test data,
 * hand-picked cases and a sweep over all code points. The sweeps collect their failures and assert
 * once at the end, so that one run shows how widespread a mistake is. Text turns the data's
 * hexadecimal points into strings, and Hex turns strings back into code units, so that texts which
 * look alike can be told apart in a failure message.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Velmora.Services;

namespace Velmora.Tests;

public sealed class UnicodeFormsTests
{
    /// <summary>
    /// The order matters: the tests below list their expected values as C, D, KC, KD.
    /// </summary>
    private static readonly NormalizationForm[] Forms = [NormalizationForm.FormC, NormalizationForm.FormD, NormalizationForm.FormKC, NormalizationForm.FormKD];

    // Unicode's own conformance test of the edition that the table is made from, which comes beside it.
    [Fact]
    public void Every_text_of_unicodes_own_test_has_its_four_forms_and_every_other_character_is_its_own()
    {
        using Stream stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("NormalizationTest.txt")!;
        using var reader = new StreamReader(stream);
        // The first line names the edition and is used only in the messages, so it must be taken
        // off before the rows are read.
        string edition = reader.ReadLine()!;
        List<string> wrong = [];
        HashSet<int> listed = [];
        int rows = 0;
        for (string part = ""; reader.ReadLine() is { } line;)
        {
            // Lines with an at sign open a new part and hold no data. The part is remembered
            // because one of them needs extra bookkeeping.
            if (line.StartsWith('@'))
            {
                part = line;
                continue;
            }

            // source; NFC; NFD; NFKC; NFKD
            string[] columns = [.. line.Split(';').Select(Text)];
            (string c1, string c2, string c3, string c4, string c5) = (columns[0], columns[1], columns[2], columns[3], columns[4]);
            // Canonical forms keep compatibility characters apart, so the first three columns lead
            // to one result and the last two to another. For U+1E0A, the third column is 0044 0307
            // and must compose back to 1E0A.
            Expect(c2, NormalizationForm.FormC, c1, c2, c3);
            Expect(c4, NormalizationForm.FormC, c4, c5);
            Expect(c3, NormalizationForm.FormD, c1, c2, c3);
            Expect(c5, NormalizationForm.FormD, c4, c5);
            // The compatibility forms bring all five columns to the same result.
            Expect(c4, NormalizationForm.FormKC, c1, c2, c3, c4, c5);
            Expect(c5, NormalizationForm.FormKD, c1, c2, c3, c4, c5);
            // Part 1 lists single characters. Any character missing from it is expected to be
            // unchanged in all four forms, which the loop below checks.
            if (part == "@Part1")
                listed.Add(char.ConvertToUtf32(c1, 0));
            rows++;
        }

        for (int point = 0; point <= 0x10FFFF; point++)
        {
            // Surrogates are left out because ConvertFromUtf32 throws on them.
            if (point is < 0xD800 or > 0xDFFF && !listed.Contains(point))
            {
                string character = char.ConvertFromUtf32(point);
                foreach (NormalizationForm form in Forms)
                    Expect(character, form, character);
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} forms differ from {edition}, among them:\n{string.Join('\n', wrong.Take(20))}");
        // Without this, an empty or shortened resource would pass with hardly anything compared.
        Assert.True(rows > 19_000 && listed.Count > 10_000, $"{edition} has only {rows} rows, {listed.Count} of them single characters.");

        void Expect(string expected, NormalizationForm form, params string[] texts)
        {
            foreach (string text in texts)
            {
                string made = UnicodeForms.Normalize(text, form);
                if (made != expected)
                    wrong.Add($"{form} of {Hex(text)}: {Hex(made)}, not {Hex(expected)}");
            }
        }
    }

    /// <summary>
    /// Marks are sorted by combining class before composing. In a, U+0301, U+0323 the classes are
    /// 230 and 220, so the dot below moves forward and joins the letter as U+1EA1, and the acute
    /// stays separate.
    /// </summary>
    [Theory]
    // A mark of the same class between a letter and a mark that would compose with it blocks them, in either form.
    [InlineData("a\u0305\u0301", "a\u0305\u0301", "a\u0305\u0301")]
    [InlineData("\u00E1\u0305", "\u00E1\u0305", "a\u0301\u0305")]
    // A mark of a lower class is put first, and then blocks nothing.
    [InlineData("a\u0301\u0323", "\u1EA1\u0301", "a\u0323\u0301")]
    public void A_mark_composes_with_its_letter_only_where_no_mark_of_its_class_stands_between(string text, string composed, string decomposed)
    {
        Assert.Equal([Hex(composed), Hex(decomposed), Hex(composed), Hex(decomposed)], Forms.Select(form => Hex(UnicodeForms.Normalize(text, form))));
    }

    /// <summary>
    /// Unpaired surrogates and U+FFFE must neither throw nor be replaced, and the text around them
    /// is still normalized. In the last case e and U+0301 become U+00E9, but the second accent
    /// stays alone behind the surrogate.
    /// </summary>
    [Theory]
    [InlineData("Ann\uFFFE", "Ann\uFFFE")]
    [InlineData("\uD800Ann\uDFFF", "\uD800Ann\uDFFF")]
    [InlineData("e\u0301\uDC00\u0301", "\u00E9\uDC00\u0301")]
    public void Text_that_the_systems_normaliser_refuses_comes_through_whole(string text, string composed)
    {
        Assert.Equal([Hex(composed), Hex(text), Hex(composed), Hex(text)], Forms.Select(form => Hex(UnicodeForms.Normalize(text, form))));
    }

    [Theory]
    [InlineData("STRASSE King", "strasse king")]
    [InlineData("Stra\u00DFe King", "strasse king")]
    [InlineData("\u03A3\u038A\u03A3\u03A5\u03A6\u039F\u03A3", "\u03C3\u03AF\u03C3\u03C5\u03C6\u03BF\u03C3")]
    [InlineData("\u03A3\u03AF\u03C3\u03C5\u03C6\u03BF\u03C2", "\u03C3\u03AF\u03C3\u03C5\u03C6\u03BF\u03C3")]
    [InlineData("L\u0130SA", "li\u0307sa")]
    // Width and compatibility forms, and what draws as nothing.
    [InlineData("\uFF2E\uFF4F\uFF56\uFF41\u3000\uFB01", "nova fi")]
    [InlineData("No\u034Fva\uFE0F \u3164Ra\u200Dcer\u180B\u17B4", "nova racer")]
    public void Case_is_folded_as_unicode_folds_it_with_the_compatibility_forms_and_without_what_draws_as_nothing(string text, string folded)
    {
        Assert.Equal(Hex(folded), Hex(UnicodeForms.CaseFold(text)));
    }

    // Unicode defines the fold so that it is its own fold; a mapping applied to the wrong form or not composed after breaks that.
    [Fact]
    public void Every_character_folded_is_its_own_fold()
    {
        List<string> wrong = [];
        for (int point = 0; point <= 0x10FFFF; point++)
        {
            if (point is >= 0xD800 and <= 0xDFFF)
                continue;
            string folded = UnicodeForms.CaseFold(char.ConvertFromUtf32(point));
            // Two separate demands: folding again changes nothing, and the result is already in
            // form KC. A fold could be stable and still leave a letter and its mark uncomposed.
            if (UnicodeForms.CaseFold(folded) != folded || UnicodeForms.Normalize(folded, NormalizationForm.FormKC) != folded)
                wrong.Add($"{point:X4}: {Hex(folded)}, then {Hex(UnicodeForms.CaseFold(folded))}");
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} characters fold again, among them:\n{string.Join('\n', wrong.Take(20))}");
    }

    /// <summary>
    /// A field such as "0044 0307" becomes D followed by a dot above. Anything but hexadecimal
    /// points between the spaces throws, so the rows may hold nothing else.
    /// </summary>
    private static string Text(string points) =>
        string.Concat(points.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point => char.ConvertFromUtf32(int.Parse(point, NumberStyles.HexNumber, CultureInfo.InvariantCulture))));

    /// <summary>
    /// Works on UTF-16 units, not code points, so a lone surrogate can be shown too. U+1D400 comes
    /// out as D835 DC00.
    /// </summary>
    private static string Hex(string text) => string.Join(' ', text.Select(unit => ((int)unit).ToString("X4", CultureInfo.InvariantCulture)));
}
