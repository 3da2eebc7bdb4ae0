namespace DadidiZudu;

/// <summary>The mark on the dot of the page in view. It goes from dot to dot as the pages turn.</summary>
public static class PageToken
{
    /// <summary>It looks as a lit dot of the kit does.</summary>
    public static Node Build() => Kit.Disc(36, Palette.Teal).Named("PageIndexToken").Hidden();

    /// <summary>Puts the token at the centre of that page's dot, shown; with no dot for the page, it hides.</summary>
    public static void PutOn(this Node token, Node dots, int page)
    {
        if (dots.Children.ElementAtOrDefault(page) is not { } dot)
        {
            token.SetActive(false);
            return;
        }

        dot.Add(token).At(0, 0);
        token.SetActive(true);
    }
}
