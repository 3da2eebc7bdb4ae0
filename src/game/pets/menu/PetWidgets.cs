/*
 * Makes two kinds of node: a caption whose label stays on one line, and a rounded, coloured tile
 * that runs an action when tapped.
 */
namespace DadidiZudu;

static class PetWidgets
{
    public static Node Caption(string name, float size, out Label label) =>
        new Node(name).With(new Label { FontSize = size, Wrap = false }, out label);

    public static Node Tile(string name, Game.rowIds text, Color color, float width, Action onTap) =>
        new Node(name).Sized(width, 150).With(new Box { Color = color, Radius = 44, CatchesTaps = true }).With(new Button(onTap));
}
