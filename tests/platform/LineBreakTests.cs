namespace DadidiZudu.Tests;

public sealed class LineBreakTests
{
    // Two lines of at most four and a half letters: the lines are as even as the breaks allow.
    [Theory]
    [InlineData("あいカタカナ", "カタカナ")]
    [InlineData("あいかたかな", "あいか")]
    [InlineData("カタカナカタカナ", "カタカナ")]
    public void A_word_in_katakana_stays_whole_on_its_line(string text, string widestLine)
    {
        Assert.Equal(Width(widestLine), Width(text), 1);
    }

    static float Width(string text)
    {
        var label = new Node("Line").Sized(4.5f * 44, 300).With(new Label
            { Text = text, Font = new Font("Japan", Script.Japanese), FontSize = 44, ShrinkTo = 1 }, out var drawn);
        return drawn.Extent.X;
    }
}
