/*
 * Draws one point of the score row as a coloured disc with an optional icon, which MiniGameUI
 * fills, cleans, shows and hides.
 */
namespace DadidiZudu;

/// <summary>One point of the row.</summary>
public sealed class MiniGameNode : Component
{
    public required Image Renderer;
    public required Box Background;

    public static Node Build() => Kit.Card(92, 92, radius: 46).Named("ScoreNode").Its(out Box background)
        .Holding(Kit.Picture(null, 76, 76).Its(out Image icon))
        .With(new MiniGameNode { Renderer = icon, Background = background });

    /// <summary>
    /// A null Icon switches the image off, yet the background still takes FillColor, so the point
    /// counts visibly without a picture.
    /// </summary>
    public void Fill(Sprite? Icon, Color FillColor) =>
        (Renderer.Sprite, Renderer.Enabled, Background.Color) = (Icon, Icon is not null, FillColor);

    public void Clean(Color CleanColor) => (Renderer.Enabled, Background.Color) = (false, CleanColor);

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
