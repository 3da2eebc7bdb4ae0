namespace DadidiZudu;

/// <summary>The icons that a text can show in line, as &lt;sprite=N&gt;.</summary>
public static class InlineSprites
{
    static readonly (int Number, string Icon)[] Icons =
        [(4, "Gem"), (5, "Coin"), (26, "Gem"), (29, "Coin"), (34, "CatBack"), (37, "Memento"), (51, "Pencil")];

    public static void Register()
    {
        foreach (var (number, icon) in Icons) Assets.AliasPicture($"Sprites/Inline/{number}", $"UI/Icons/{icon}");
    }
}
