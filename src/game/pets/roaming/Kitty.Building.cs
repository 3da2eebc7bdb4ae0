/*
 * Assembles a roaming cat: its figure, its mover, its menu with the portal, its mood and its touch
 * area, wired together by events. The order matters, since the menu's buttons need the cat, and
 * the mood needs the menu. The node comes back hidden, and the pool numbers it before a fill.
 */
namespace DadidiZudu;

public sealed partial class Kitty
{
    /// <summary>A hidden cat, about 230 × 250 units with its origin between its feet. Fill it, then spawn it.</summary>
    public static Node Build(out Kitty kitty)
    {
        var body = new CatBody();
        var cat = kitty =
            new() { Body = body, IA = new() { AnimatorHolder = body.Holder, animComponents = body.Actions }, sortAxis = new() };
        // Writes straight into the cat's own fields, so both are set before the mood takes the
        // menu on the next step.
        var menu = KittyMenu.Build(cat, out cat.CatOptionCanvas, out cat.Portal);
        cat.Mood = new() { CatUI = cat.CatOptionCanvas };
        cat.Middle = new Node("Middle").At(0, 120).Sized(190, 230)
            .With(new Collider { Layers = ColliderLayer }).With(new CatParticleSpawner(cat, cat.Mood));

        cat.OnCatSwap += () => cat.Hide(eCatMenus.Interactable);
        cat.OnCatDeselected += () => SoundManager.Play(eSoundClips.Pop_Close);
        // Makes the portal play its longer closing, which leaves time for the jump.
        cat.OnCatPortalEnabled += () => cat.Portal.SetBool(KittyPortal.Swallows, true);
        body.Vanished.Called += () =>
            GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, cat.Portal.Node.Position, 5);

        return new Node("Kitty", body.Holder, cat.Middle, menu).Hidden()
            .With(cat).With(new PathAgent()).With(cat.IA).With(cat.Mood).With(cat.sortAxis).With(new CatSounds())
            .With(new CatTravelControllerSimulation());
    }
}
