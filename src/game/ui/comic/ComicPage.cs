/*
 * Builds the window of the opening comic in code: three animated panels stacked down the page,
 * driven by one Comic. Each panel method composes its art and a Clip of timed tracks, and Panel
 * wraps them with what Comic needs to show, grey and freeze them. A tap on the window takes a
 * step, and so does a timer in each panel but the last.
 */
namespace DadidiZudu;

/// <summary>The opening story: a bored cat, a way out, and a proud return.</summary>
public static class ComicPage
{
    /// <summary>
    /// Panels sit 516 apart and are 480 high, which leaves 36 between them; their centres are at
    /// 580, 64 and -452.
    /// </summary>
    const float PanelWidth = 920, PanelHeight = 480, Pitch = 516;

    public static Node Build()
    {
        // Reading order. Comic.NextStep moves on at steps 0 and 1 and closes at step 2, so it fits
        // exactly three panels.
        Animator[] panels = [Bored(), SlipsOut(), ComesHome()];
        var comic = new Comic { square = panels };
        // The timer sits inside its panel, so its six seconds start only when that panel is first
        // shown.
        foreach (var panel in panels[..^1])
            panel.Node.Add(new Node("Patience").With(new ContinueComicAfterXSeconds { theComic = comic }));
        var places = panels.Select((panel, i) => Kit.Panel(PanelWidth, PanelHeight).At(0, 580 - i * Pitch)
            .Holding(Kit.Art("UI/Comic/Props/paw"), panel.Node));
        return Kit.Window("Comic", 1000, 1720, null, null, [.. places, Kit.Blocker("ComicTaps")])
            .At(0, -46).With(comic).With(new Button(comic.NextStep));
    }

    static Animator Bored()
    {
        var cat = Cat(0.6f, "bored", out var pose).At(-30, -190);
        var spider = Prop("spider").At(300, 110);
        var fluff = Prop("fluff").At(-520, -185);
        var thought = Prop("thought").At(-235, 110);
        // The cat's and spider's tracks end on the values they began with, so the loop does not
        // jump. The pose changes at 2.3 and 3.7 fall beside the squashes at 2.2 and 3.8, which
        // soften the swap.
        var clip = new Clip(5, loop: true)
            .ScaleY(cat, (0, 1), (0.9f, 1.03f), (1.8f, 1), (2.2f, 0.94f), (2.6f, 1.04f), (3.5f, 1.02f), (3.8f, 0.95f),
                (4.2f, 1), (5, 1))
            .Y(spider, (0, 60), (2, -30), (2.5f, -18), (3, -30), (5, 60))
            .X(fluff, (0, 0), (5, 1060)).Turn(fluff, (0, 0), (5, -900))
            .Y(fluff, (0, 0), (1, 0), (1.4f, 30), (1.8f, 0), (2.6f, 0), (2.9f, 22), (3.2f, 0))
            .Scale(thought, (0.4f, 0), (0.7f, 1.08f), (0.85f, 1), (4.6f, 1), (4.9f, 0))
            .At(0, () => pose("bored")).At(2.3f, () => pose("stretch")).At(3.7f, () => pose("sleep"));
        return Panel("Bored", clip, Kit.Art("UI/Comic/Attic"), spider, cat, thought, fluff);
    }

    static Animator SlipsOut()
    {
        var cat = Cat(0.36f, "sit", out var pose).At(-300, -125);
        var stars = Prop("stars");
        var comet = Prop("comet").At(-60, 260);
        // Plays once, unlike the other two panels, and rests on its last keys.
        var clip = new Clip(7)
            .Scale(cat, (0, 0.3f), (0.35f, 0.72f), (0.8f, 0.72f), (1.3f, 1))
            .Y(cat, (0, 50), (0.8f, 60), (1.1f, 130), (1.4f, 0), (2.4f, 0), (2.7f, 50), (3, 0), (5, 0), (5.3f, 50), (5.6f, 0))
            .Alpha(stars, (0, 1), (1, 0.45f), (2, 1), (3, 0.45f), (4, 1), (5, 0.45f), (6, 1))
            .Eased(Ease.Linear).X(cat, (0.8f, 0), (2.4f, 530))
            .X(comet, (3, 0), (3.8f, 260)).Y(comet, (3, 0), (3.8f, -130)).Alpha(comet, (3, 0), (3.2f, 1), (3.8f, 0))
            .At(0, () => pose("sit")).At(2.4f, () => pose("stand")).At(3, () => pose("wave")).At(5, () => pose("cheer"));
        for (var i = 0; i < 16; i++)
        {
            // Each callback needs its own frame variable; one that read i would see 16 by the time
            // it ran. The frames fall from 0.8 to 2.3, within the run across that ends at 2.4,
            // where "stand" takes over.
            var frame = PetPictures.RunFrames.Cycled(i);
            clip.At(0.8f + i * 0.1f, () => pose(frame));
        }

        return Panel("SlipsOut", clip, Kit.Art("UI/Comic/Night"), stars, comet, cat);
    }

    static Animator ComesHome()
    {
        var cat = Cat(0.6f, "cheer", out var pose).At(-150, -195);
        var rays = Prop("rays").At(170, -40);
        var loot = Prop("loot").At(190, -200);
        Node[] sparkles = [Sparkle(20, 130), Sparkle(350, 90), Sparkle(385, -70), Sparkle(-350, 60)];
        var clip = new Clip(2.4f, loop: true)
            .Y(cat, (0.1f, 0), (0.35f, 44), (0.6f, 0), (0.85f, 30), (1.1f, 0))
            .ScaleY(cat, (0, 1), (0.1f, 0.93f), (0.3f, 1.04f), (0.6f, 0.94f), (0.8f, 1.03f), (1.1f, 0.95f), (1.3f, 1))
            .Turn(loot, (0.5f, 0), (0.7f, 3), (1, -3), (1.3f, 0))
            .At(0, () => pose("cheer")).At(1.3f, () => pose("wave"));
        foreach (var (i, sparkle) in sparkles.Index())
            clip.Scale(sparkle, (0, 0.6f), (0.3f + i * 0.5f, 1.3f), (0.8f + i * 0.5f, 0.3f), (2.4f, 0.6f));
        clip.Eased(Ease.Linear).Turn(rays, (0, 0), (2.4f, -30));
        return Panel("ComesHome", clip, [Kit.Art("UI/Comic/Morning"), rays, loot, cat, .. sparkles]);

        static Node Sparkle(float x, float y) => Kit.Art("UI/Particles/star").At(x, y).Scaled(0.7f);
    }

    static Animator Panel(string name, Clip clip, params Node[] layers)
    {
        var picture = new Node("Picture", layers).Sized(PanelWidth, PanelHeight).With(new Mask(40));
        // Starts hidden, as Comic.OnEnable shows the first panel and NextStep the others. Each
        // panel gets a grey material of its own, so that greying one leaves the rest in colour.
        // The frame lies outside the masked picture and is not cut by it.
        return new Node(name, picture, Kit.Art("UI/Comic/Props/frame")).Hidden()
            .With(new Group { Material = Material.Grey() }).With(ScaleTweener.Pop())
            .Add(Animator.Playing(clip));
    }

    static Node Prop(string name) => Kit.Art("UI/Comic/Props/" + name);

    static Node Cat(float scale, string firstPose, out Action<string> pose)
    {
        var view = new SpriteView(PetPictures.Pose(0, 0, firstPose));
        // The delegate swaps the sprite on this one view, so a clip can change the pose without
        // holding the cat.
        pose = name => view.Sprite = PetPictures.Pose(0, 0, name);
        return new Node("ComicCat").Scaled(scale).With(view);
    }
}
