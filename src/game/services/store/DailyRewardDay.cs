namespace DadidiZudu;

/// <summary>A day of the gift streak: green while it is to come, purple once it is taken.</summary>
public sealed class DailyRewardDay : Component
{
    public required Graphic backTop, backBottom, frontBottom;
    public required Image mainSprite;
    public Color[] greenColors = [Palette.Green, Color.Hex("#e0f1d2")], purpleColors = [Palette.Lilac, Color.Hex("#d9c9f3")];

    /// <summary>The word for a day with its number, which the label places as the language has it.</summary>
    public static Node Caption(int day, float width, float height, float size) => Kit.Label(width, height, size)
        .With(new LanguageLocalize { id = nameof(Game.rowIds.General_Days), addAtTheEnd = $" {day + 1}" });

    public static DailyRewardDay Build(int day, float width, float x, float y) => Kit.Panel(width, 196, radius: 32)
        .Named($"GiftDay_{day}").At(x, y).Its(out Box body)
        .Holding(
            Kit.Panel(width, 64, radius: 32).At(0, 66).Its(out Box top),
            Kit.Panel(width, 30, radius: 0).At(0, 49).Its(out Box hem),
            Caption(day, width - 24, 56, 36).Outlined().At(0, 66),
            Kit.Picture(null, 130, 104).At(0, -32).Its(out Image picture))
        .Add(new DailyRewardDay { backTop = top, backBottom = body, frontBottom = hem, mainSprite = picture });

    /// <param name="value">True for a day that is still to come.</param>
    public void SetUsed(bool value, Sprite? spriteToDraw)
    {
        var colors = value ? greenColors : purpleColors;
        (backTop.Color, frontBottom.Color, backBottom.Color) = (colors[0], colors[0], colors[1]);
        mainSprite.Sprite = spriteToDraw;
    }
}
