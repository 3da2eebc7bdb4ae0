/*
 * Builds decorative nodes, or wraps a given node, and attaches a looping Clip through an Animator.
 * The animation keys are pairs of time and value, and each clip drives the node it was built for,
 * so the wrapper that Bobbing and Fidgeting return is free for the caller to place.
 */
namespace DadidiZudu;

/// <summary>The small motions and ornaments that make wares look worth having.</summary>
public static class Showpiece
{
    public static Node Art(string name) => Kit.Art("UI/Store/" + name);

    /// <summary>A slowly turning sunburst.</summary>
    public static Node Rays(float size, Color color)
    {
        var rays = Kit.Picture(Assets.Picture("UI/Store/Rays"), size, size).Named("Rays").Its(out Image image);
        image.Color = color;
        return rays.With(Animator.Playing(new Clip(40, loop: true).Eased(Ease.Linear).Turn(rays, (0, 0), (40, -360))));
    }

    /// <summary>
    /// The Y keys start and end at 0 on the inner node; a position meant to last belongs on the
    /// returned wrapper.
    /// </summary>
    public static Node Bobbing(this Node node, float height = 10, float seconds = 2.4f) => new Node("Bobbing", node)
        .With(Animator.Playing(new Clip(seconds, loop: true).Y(node, (0, 0), (seconds / 2, height), (seconds, 0))));

    /// <summary>Gives an eager little shake every few seconds.</summary>
    public static Node Fidgeting(this Node node, float seconds = 3) => new Node("Fidgeting", node)
        .With(Animator.Playing(new Clip(seconds, loop: true)
            .Turn(node, (0.6f, 0), (0.7f, 6), (0.82f, -6), (0.94f, 4), (1.06f, -2), (1.2f, 0))
            .Scale(node, (0.55f, 1), (0.8f, 1.07f), (1.2f, 1))));

    /// <summary>
    /// A delay of 1 makes the star grow from 1 to 1.4 and vanish at 2, within the 2.4 loop.
    /// </summary>
    public static Node Twinkle(float x, float y, float delay, float size = 50)
    {
        var star = Kit.Picture(Assets.Picture("UI/Particles/sparkle"), size, size).At(x, y);
        return star.With(Animator.Playing(new Clip(2.4f, loop: true).Scale(star, (delay, 0), (delay + 0.4f, 1), (delay + 1, 0))));
    }
}
