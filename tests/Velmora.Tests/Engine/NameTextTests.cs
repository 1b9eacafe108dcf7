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

    private static Label Spawn(string text, TextAlign align)
    {
        Label label = Ui.Text(text, 40, 600);
        label.Align = align;
        label.Tint = Rgba.White;
        Ui.Canvas(label.Object).Spawn();
        return label;
    }
}
