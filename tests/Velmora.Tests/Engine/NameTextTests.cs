using System.Text;
using SkiaSharp;
using Velmora.Content;

namespace Velmora.Tests;

/// <summary>Players' names in other scripts than the game's own, as the machine's fonts can draw them.</summary>
public sealed class NameTextTests
{
    public static TheoryData<string, string> Names => new()
    {
        { "Arabic", "محمد الأحمد" },
        { "Chinese", "张伟明华" },
        { "Japanese", "やまだ太郎" },
        { "Korean", "김민준" },
        { "Hindi", "राहुल शर्मा" },
        { "Thai", "สมชาย ใจดี" },
        { "Hebrew", "דוד כהן" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_in_any_script_that_a_font_here_has_leaves_ink(string script, string name)
    {
        MachineFonts.SkipUnlessSomeFontHas(name);
        using var game = GameDriver.Empty();
        Label label = Spawn(name, TextAlign.Centre);

        game.Step();
        int ink = MachineFonts.InkOf(game, label);

        Assert.True(ink > 400, $"The {script} name left {ink} pixels of ink.");
        Assert.True(Typeface.CanDraw(name));
    }

    [Fact]
    public void Right_to_left_names_begin_at_the_right_and_arabic_letters_join()
    {
        MachineFonts.SkipUnlessSomeFontHas("ש");
        using var game = GameDriver.Empty();
        Label label = Spawn("ש", TextAlign.Left);
        bool[,] first = MachineFonts.Ink(game, label);
        label.Text = "ש 0000";
        bool[,] word = MachineFonts.Ink(game, label);

        // The first letter's own columns hold something else when it stands at the far end.
        int columns = Enumerable.Range(0, first.GetLength(0)).Where(x => Enumerable.Range(0, first.GetLength(1)).Any(y => first[x, y])).Max() + 1;
        int same = 0, differing = 0;
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < first.GetLength(1); y++)
            {
                if (first[x, y] || word[x, y])
                    _ = first[x, y] == word[x, y] ? same++ : differing++;
            }
        }

        Assert.True(differing > (same + differing) / 4, $"The Hebrew name's first letter is on the left: {same} pixels alike, {differing} not.");

        MachineFonts.SkipUnlessSomeFontHas("ب");
        label.Text = "ب";
        game.Step();
        float alone = label.TextWidth;
        label.Text = "ببببب";
        game.Step();
        Assert.True(label.TextWidth < 5 * alone * 0.8f, $"Five joined letters are {label.TextWidth} wide, one alone {alone}.");
    }

    // Adlam, a joining script written right to left, has its letters beyond the first 65,536 code points.
    private const string Adama = "\U0001E900\U0001E923\U0001E922\U0001E925\U0001E922", Balde = "\U0001E904\U0001E922\U0001E924\U0001E923\U0001E92B";

    // The words of each name from left to right, as Unicode's bidirectional algorithm orders them: digits take the
    // direction of what stands before them, and neither begin nor end a stretch written left to right. Signs between
    // right-to-left words go their way even in a font of their own, which the shaper is not asked to turn round.
    public static TheoryData<string, string[]> Orders => new()
    {
        { "علی 123 Ali", ["Ali", "123", "علی"] },
        { "Ali علی 123", ["Ali", "123", "علی"] },
        { "Ali 123 علی", ["Ali", "123", "علی"] },
        { "علی 12 حسن", ["حسن", "12", "علی"] },
        { "علی #% حسن", ["حسن", "%", "#", "علی"] },
        { $"{Adama} {Balde}", [Balde, Adama] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_words_of_a_name_that_mixes_directions_stand_in_unicodes_order(string name, string[] words)
    {
        MachineFonts.SkipUnlessSomeFontHas(name);
        using var game = GameDriver.Empty();
        Label label = Spawn(name, TextAlign.Left);
        bool[,] line = MachineFonts.Ink(game, label);
        List<int> lefts = [];
        foreach (string word in words)
        {
            label.Text = word;
            lefts.Add(LeftEdgeIn(line, MachineFonts.Ink(game, label)));
        }

        Assert.True(lefts.SequenceEqual(lefts.Order()), $"From left to right, {string.Join(", ", words)} begin at columns {string.Join(", ", lefts)}.");
    }

    [Fact]
    public void An_adlam_name_is_joined_and_begins_at_the_right()
    {
        MachineFonts.SkipUnlessSomeFontHas(Adama);
        using var game = GameDriver.Empty();
        Label label = Spawn(Adama, TextAlign.Left);
        bool[,] name = MachineFonts.Ink(game, label);
        // Letters kept from joining, as the font draws each alone.
        label.Text = string.Join('\u200C', Adama.EnumerateRunes());
        bool[,] apart = MachineFonts.Ink(game, label);
        Assert.True(Gaps(name) == 0 && Gaps(apart) >= 2, $"The name's ink has {Gaps(name)} gaps, its letters' side by side {Gaps(apart)}.");

        // Drawn alone, the first letter stands where the name begins: at its right end.
        label.Text = Adama[..2];
        int first = LeftEdgeIn(name, MachineFonts.Ink(game, label));
        (int left, int right) = Columns(name);
        Assert.True(first > (left + right) / 2, $"The first letter begins at column {first} of a name from {left} to {right}.");
    }

    [Theory]
    [InlineData("Ann 12", true)]
    [InlineData("12 حسن", false)]
    [InlineData("שרה Ann", false)]
    public void The_caret_stands_where_the_next_letter_goes(string name, bool isOnTheRight)
    {
        using var game = GameDriver.Empty();
        TextField field = Ui.NameField(() => { });
        Ui.Canvas(field.Object).Spawn();
        game.Step();
        game.Type(name);
        game.Step();

        Assert.Equal(isOnTheRight, field.Caret!.Object.LocalPosition.X > 0);
    }

    // Written with escapes: the second form of each is the first taken apart into letters and marks (the marks
    // sometimes out of their usual order), as a keyboard or another system may store it.
    public static TheoryData<string, string, string> Decomposed => new()
    {
        { "Vietnamese", "Tr\u1EA7n Qu\u1ED1c Vi\u1EC7t", "Tra\u0302\u0300n Quo\u0302\u0301c Vie\u0323\u0302t" },
        { "Vietnamese, marks out of order", "Nguy\u1EC5n Ho\u00E0ng Vi\u1EC7t", "Nguye\u0302\u0303n Hoa\u0300ng Vie\u0302\u0323t" },
        { "Greek", "\u0386\u03BD\u03BD\u03B1 \u03A3\u03C4\u03B1\u03CD\u03C1\u03BF\u03C5", "\u0391\u0301\u03BD\u03BD\u03B1 \u03A3\u03C4\u03B1\u03C5\u0301\u03C1\u03BF\u03C5" },
        { "Cyrillic", "\u0419\u043E\u0441\u0438\u0444 \u0407\u0436\u0430\u043A", "\u0418\u0306\u043E\u0441\u0438\u0444 \u0406\u0308\u0436\u0430\u043A" },
        { "French, beside letters that a shaper would join", "Zo\u00EB Office", "Zoe\u0308 Office" },
    };

    [Theory]
    [MemberData(nameof(Decomposed))]
    public void A_name_stored_in_letters_and_marks_looks_and_measures_as_it_does_composed(string language, string composed, string decomposed)
    {
        using var game = GameDriver.Empty();
        Label label = Spawn(composed, TextAlign.Left);
        Label squeezed = Spawn(composed, TextAlign.Left, width: 120, y: 150);
        (byte[] Frame, float Width, float Fitted) Shown()
        {
            game.Step();
            return (Display.CapturePng(), label.TextWidth, squeezed.FittedSize);
        }

        (byte[] Frame, float Width, float Fitted) expected = Shown();
        label.Text = squeezed.Text = decomposed;
        (byte[] Frame, float Width, float Fitted) shown = Shown();

        Assert.True(composed != decomposed && composed.Length < decomposed.Length);
        Assert.True(expected.Frame.AsSpan().SequenceEqual(shown.Frame), $"The {language} name differs by {DifferingPixels(expected.Frame, shown.Frame)} pixels.");
        Assert.Equal(expected.Width, shown.Width, 0.01f);
        Assert.Equal(expected.Fitted, shown.Fitted);

        TextField field = Ui.NameField(() => { }).At(0, -150);
        Ui.Canvas(field.Object).Spawn();
        game.Step();
        game.Type(composed);
        float caret = field.Caret!.Object.LocalPosition.X;
        field.Text = "";
        game.Type(decomposed);
        Assert.Equal(caret, field.Caret.Object.LocalPosition.X, 0.01f);
    }

    [Theory]
    // The 25th code unit is a letter, and its accent comes next; a flag whose second half would be the 26th and 27th.
    [InlineData("Anne-Sophie Beaumont-Ren|e|\u0301|x", "Anne-Sophie Beaumont-Ren")]
    [InlineData("Anne-Sophie Beaumont-Re|\U0001F1EB|\U0001F1F7|n", "Anne-Sophie Beaumont-Re")]
    [InlineData("Anne-Sophie Beaumont-Re|\U0001F1EB\U0001F1F7", "Anne-Sophie Beaumont-Re")]
    // A conjunct that a joiner holds together at the 23rd to 26th, and its vowel sign after it.
    [InlineData("\u0905\u092E\u093F\u0924 \u0915\u0941\u092E\u093E\u0930 \u0936\u0930\u094D\u092E\u093E \u0930\u093E\u091C\u093E |\u0915|\u094D|\u200D|\u0937|\u093E",
        "\u0905\u092E\u093F\u0924 \u0915\u0941\u092E\u093E\u0930 \u0936\u0930\u094D\u092E\u093E \u0930\u093E\u091C\u093E ")]
    public void The_name_field_keeps_a_letter_that_does_not_fit_out_whole(string keys, string kept)
    {
        using var game = GameDriver.Empty();
        TextField field = Ui.NameField(() => { });
        Ui.Canvas(field.Object).Spawn();
        game.Step();

        foreach (string key in keys.Split('|'))
            game.Type(key);

        Assert.Equal(kept, field.Text);
        game.Press(Key.Backspace);
        game.Type("s");
        Assert.Equal(kept[..^1] + "s", field.Text);
    }

    [Theory]
    [InlineData("M", "\u0304")]
    [InlineData("Q", "\u0303")]
    [InlineData("l", "\u0303")]
    [InlineData("y\u0323", "\u0302")]
    public void A_mark_that_no_character_holds_with_its_letter_sits_on_that_letter(string letter, string mark)
    {
        using var game = GameDriver.Empty();
        Label label = Spawn(letter, TextAlign.Left);
        bool[,] alone = MachineFonts.Ink(game, label);
        label.Text = letter + mark;
        bool[,] both = MachineFonts.Ink(game, label);

        (float centre, int top, int bottom) = Extent(alone, (x, y) => alone[x, y]);
        (float markCentre, int markTop, int markBottom) = Extent(both, (x, y) => both[x, y] && !alone[x, y]);
        float width = Enumerable.Range(0, alone.GetLength(0)).Count(x => Enumerable.Range(0, alone.GetLength(1)).Any(y => alone[x, y]));
        Assert.True(Math.Abs(markCentre - centre) < Math.Max(width * 0.2f, 3), $"The marks are centred at {markCentre}, the letter at {centre}.");
        Assert.True(markBottom < top || markTop > bottom, $"The marks, rows {markTop} to {markBottom}, cross the letter, rows {top} to {bottom}.");
    }

    [Fact]
    public void A_character_that_no_font_here_has_is_drawn_as_a_stand_in()
    {
        string missing = MachineFonts.UndrawableLetter();
        using var game = GameDriver.Empty();
        Label label = Spawn(missing + missing + missing, TextAlign.Centre);

        Assert.False(Typeface.CanDraw("Ann" + missing));
        Assert.True(Typeface.CanDraw("Ann Racer"));
        Assert.True(MachineFonts.InkOf(game, label) > 200);
    }

    // Where the word's ink, drawn alone, best covers the ink of the line: the column of its left edge there.
    private static int LeftEdgeIn(bool[,] line, bool[,] word)
    {
        List<(int X, int Y)> pixels = [.. from x in Enumerable.Range(0, word.GetLength(0)) from y in Enumerable.Range(0, word.GetLength(1)) where word[x, y] select (x, y)];
        Assert.NotEmpty(pixels);
        int left = pixels.Min(pixel => pixel.X), right = pixels.Max(pixel => pixel.X);
        int best = -1, bestLeft = 0;
        for (int at = 0; at + right - left < line.GetLength(0); at++)
        {
            int covered = pixels.Count(pixel => line[pixel.X - left + at, pixel.Y]);
            if (covered > best)
                (best, bestLeft) = (covered, at);
        }

        return bestLeft;
    }

    // The first and the last column with ink.
    private static (int Left, int Right) Columns(bool[,] ink)
    {
        List<int> inked = [.. Enumerable.Range(0, ink.GetLength(0)).Where(x => Enumerable.Range(0, ink.GetLength(1)).Any(y => ink[x, y]))];
        Assert.NotEmpty(inked);
        return (inked[0], inked[^1]);
    }

    // How many stretches of columns without ink lie between the first and the last with ink.
    private static int Gaps(bool[,] ink)
    {
        (int left, int right) = Columns(ink);
        bool[] inked = [.. Enumerable.Range(left, right - left + 1).Select(x => Enumerable.Range(0, ink.GetLength(1)).Any(y => ink[x, y]))];
        return inked.Skip(1).Where((isInked, i) => !isInked && inked[i]).Count();
    }

    // The middle column, the top and the bottom row of the pixels that pass.
    private static (float Centre, int Top, int Bottom) Extent(bool[,] ink, Func<int, int, bool> passes)
    {
        List<(int X, int Y)> pixels = [.. from x in Enumerable.Range(0, ink.GetLength(0)) from y in Enumerable.Range(0, ink.GetLength(1)) where passes(x, y) select (x, y)];
        Assert.NotEmpty(pixels);
        return ((pixels.Min(pixel => pixel.X) + pixels.Max(pixel => pixel.X)) / 2f, pixels.Min(pixel => pixel.Y), pixels.Max(pixel => pixel.Y));
    }

    private static int DifferingPixels(byte[] one, byte[] other)
    {
        using SKBitmap first = SKBitmap.Decode(one), second = SKBitmap.Decode(other);
        return first.Pixels.Zip(second.Pixels).Count(pair => pair.First != pair.Second);
    }

    private static Label Spawn(string text, TextAlign align, float width = 600, float y = 0)
    {
        Label label = Ui.Text(text, 40, width).At(0, y);
        label.Align = align;
        label.Tint = Rgba.White;
        Ui.Canvas(label.Object).Spawn();
        return label;
    }
}
