/*
 * Builds a cat's seven figures under one scaled node and hands out what others need from them. The
 * constructor makes the figures first, then gathers their clothing places by view, the parts that
 * carry the cat's own looks, and the table that ties each playable action to a figure's animator.
 * Paint is a separate step that goes over the gathered parts and gives them one pet's colours and
 * pictures.
 */
namespace DadidiZudu;

/// <summary>All the figures of one roaming cat, of which one shows at a time, and which of them plays each action.</summary>
public sealed class CatBody
{
    /// <summary>
    /// From rig units to the size in the room: a sitting figure 540 high comes out at 243.
    /// </summary>
    public const float Scale = 0.45f;

    public CatBody()
    {
        // One sorting component serves both the idling and the travelling figure. Its idleTail can
        // be filled in a few lines later because the idling clips use it when they play, not when
        // they are built.
        var order = new CatAnimationSortingOrder();
        var (idling, licking, hanging) = (SittingFigure.Idling(order), SittingFigure.Licking(), SittingFigure.Hanging());
        var (travelling, hunting) = (WalkingFigure.Travelling(order, Vanished), WalkingFigure.Hunting());
        var (resting, sleeping) = (new LyingFigure(asleep: false), new LyingFigure(asleep: true));
        order.idleTail = idling.TailMesh;

        CatFigure[] front = [idling, licking, hanging], side = [travelling, hunting, resting, sleeping];
        CatFigure[] figures = [.. front, .. side];
        Holder = new Node("AnimatorHolder", figures.Select(figure => figure.Node)).Scaled(Scale).With(order);
        Outfits = [.. figures.Select(figure => figure.Outfit)];
        // Takes one hat place per figure, in the order of the array: three seen from the front
        // here and four from the side below.
        HatFront = [.. front.Select(figure => figure.Outfit.bHat[0])];
        HatSide = [.. side.Select(figure => figure.Outfit.bHat[0])];
        Masks = [.. figures.Select(figure => figure.Outfit.bMask[0])];
        Necks = [.. figures.Select(figure => figure.Outfit.bNeck[0])];
        ShoesFront = [.. front.SelectMany(figure => figure.Outfit.bHands)];
        // The lying figures are left out because their paws are tucked in and they draw no hands.
        ShoesSide = [.. travelling.Outfit.bHands, .. hunting.Outfit.bHands];
        // Clothing layers and the shadow are excluded, so that Paint changes the cat's own skin
        // and face and not what it wears.
        Renderers = [.. Holder.All<SpriteView>().Except(Outfits.SelectMany(outfit => outfit.Layers))
            .Where(part => part.Node.Name != "shadow")];
        Deformers = [.. Holder.All<SpriteMesh>()];
        // The numbers are the least and most seconds, followed by the action to play first: sleep
        // lasts 8 to 14 seconds and names rest. Each action appears once, since a cat looks its
        // component up by action. There is no entry for changeNodeList, which PilferIA carries out
        // as a jump or a walk.
        Actions =
        [
            .. Played(idling, 0.5f, 0.5f, default, KActions.anyIdle),
            .. Played(idling, 2, 4, default, KActions.idle, KActions.stand, KActions.sit, KActions.happy, KActions.heroic,
                KActions.touchLeft, KActions.touchRight, KActions.pet, KActions.feed, KActions.washing,
                KActions.dirty, KActions.hungry, KActions.mad),
            .. Played(licking, 3, 5, KActions.anyIdle, KActions.lick, KActions.pawLicking, KActions.assLicking),
            .. Played(hanging, 3, 5, default, KActions.hang),
            .. Played(travelling, 0, 0.1f, default, KActions.walk, KActions.jump, KActions.jumpToPortal),
            .. Played(hunting, 3, 6, default, KActions.hunt, KActions.huntLeft, KActions.huntRight),
            .. Played(resting, 1.5f, 5, KActions.anyIdle, KActions.rest),
            .. Played(sleeping, 8, 14, KActions.rest, KActions.sleep),
        ];
    }

    public Node Holder { get; }
    public AnimationComponent[] Actions { get; }
    public PetOutfit[] Outfits { get; }

    /// <summary>Where a hat is drawn on the figures seen from the front; the others see it from the side.</summary>
    public List<SpriteView> HatFront { get; }
    public List<SpriteView> HatSide { get; }
    public List<SpriteView> Masks { get; }
    public List<SpriteView> Necks { get; }

    /// <summary>Both front paws of the figures seen from the front; the others show them from the side.</summary>
    public List<SpriteView> ShoesFront { get; }
    public List<SpriteView> ShoesSide { get; }
    public List<SpriteView> Renderers { get; }
    public List<SpriteMesh> Deformers { get; }

    /// <summary>Called as the cat disappears into the portal.</summary>
    public AnimationClipCall Vanished { get; } = new();

    /// <summary>
    /// Mouth and eye parts are tinted, and that test comes first, so they never take a picture from
    /// textureDict. Other parts are looked up by their node's name in lower case, so the keys must
    /// be lower case too. A part without an entry keeps the sprite it has.
    /// </summary>
    public void Paint(PetData pet)
    {
        foreach (var part in Renderers)
        {
            var name = part.Node.Name;
            if (name.Contains("mouth")) part.Color = pet.mouthColor;
            else if (name.Contains("eye")) part.Color = pet.eyesColor;
            else if (pet.textureDict.TryGetValue(name.ToLowerInvariant(), out var sprite)) part.Sprite = sprite;
        }
        foreach (var mesh in Deformers)
            if (pet.textureDict.TryGetValue(mesh.Node.Name.ToLowerInvariant(), out var sprite)) mesh.Sprite = sprite;
    }

    /// <summary>
    /// Gives every listed action its own component but the same animator, so many actions share one
    /// goComponent and can follow each other without a change of figure.
    /// </summary>
    static IEnumerable<AnimationComponent> Played(CatFigure figure, float least, float most, KActions first,
        params KActions[] actions) =>
        actions.Select(action => new AnimationComponent(action, figure.Animator, least, most, first));
}
