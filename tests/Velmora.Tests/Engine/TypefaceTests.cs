namespace Velmora.Tests;

/// <summary>What the game's own font can show of a text, which is what a label draws of it.</summary>
public sealed class TypefaceTests
{
    [Theory]
    [InlineData("Tạm dừng TẠM DỪNG", "")]
    [InlineData("Ta\u0323m du\u031B\u0300ng TA\u0323M DU\u031B\u0300NG", "")]
    [InlineData("Ꭰ Tạm", "Ꭰ")]
    [InlineData("Ꭰ Ta\u0323m", "Ꭰ")]
    public void A_text_is_judged_as_a_label_composes_it(string text, string lacking)
    {
        using var game = GameDriver.Empty();

        Assert.Equal((lacking.Length == 0, lacking), (Typeface.CanShow(text), string.Concat(Typeface.Lacking(text))));
    }
}
