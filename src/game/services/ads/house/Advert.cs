/*
 * Describes an advert as data and builds its animated scene. Build lays out the backdrop,
 * postcard, speaker, balloon and wares as nodes, and writes their movements into one shared Clip
 * as pairs of time in seconds and value. PopIn, Ware and Customer are its helpers; PopIn and
 * Customer add to the same clip. The clip is attached last, once every track is in it. AdScreen
 * chooses the advert and keeps the time.
 */
namespace DadidiZudu;

/// <summary>A mock advert for a shop in one of the worlds.</summary>
/// <param name="Wares">Three of that room's items.</param>
public sealed record Advert(int Room, eToonChar Speaker, string Backdrop, Words Pitch,
    Words SmallPrint, int[] Wares)
{
    /// <summary>
    /// Punchline is the second at which the balloon's pitch gives way to the small print.
    /// </summary>
    const float Punchline = 3.1f, Floor = -800;

    public static IReadOnlyList<Advert> All { get; } =
    [
        new(1, eToonChar.Toon2, "#6f68b8", AdTexts.Post_Pitch, AdTexts.Post_SmallPrint, [10, 7, 33]),
        new(2, eToonChar.Toon26, "#f29a7e", AdTexts.Fish_Pitch, AdTexts.Fish_SmallPrint, [36, 44, 63]),
        new(3, eToonChar.Toon31, "#58b3ad", AdTexts.Button_Pitch, AdTexts.Button_SmallPrint, [7, 43, 12]),
        new(4, eToonChar.Toon58, "#eeb061", AdTexts.Bakery_Pitch, AdTexts.Bakery_SmallPrint, [3, 25, 24]),
        new(5, eToonChar.Bouncewick, "#d9708f", AdTexts.Fair_Pitch, AdTexts.Fair_SmallPrint, [1, 3, 8]),
    ];

    /// <summary>The whole screen of it, playing from the moment it is shown.</summary>
    public Node Build()
    {
        var colour = Color.Hex(Backdrop);
        var world = RoomController.GetFranchiseIndexByRoomID(Room);
        var portrait = Assets.Picture($"Portraits/{world}/Character_Portraits/Portrait_{Speaker}");
        // Outlasts the screen: 6 seconds, half a second of tick and a quarter of fade make 6.75,
        // against 8 here.
        var clip = new Clip(AdScreen.Seconds + 2);
        var film = new Node("Advert",
            Kit.Backdrop(colour),
            Kit.Rays(1500, Color.White.WithAlpha(0.3f)).At(0, 330),
            Kit.Panel(Screen.Width, 280, Color.Lerp(colour, Palette.Ink, 0.25f), 0).At(0, -820),
            Kit.Card(800, 590, radius: 44, lip: 12).At(0, 310).Turned(-3).As(out var postcard)
                .Holding(Kit.Picture(RoomController.GetRoomSprite(Room, Room), 756, 546)),
            Kit.Picture(RoomController.GetIPSprite(Room), 680, 280).At(0, 640).As(out var logo),
            Kit.Card(660, 210, Color.White, 60, 10).At(160, -110).As(out var balloon).Holding(
                Kit.Text(Pitch, 590, 180, 54).As(out var pitch),
                Kit.Text(SmallPrint, 590, 180, 54).As(out var smallPrint)),
            new Node("Speaker", Kit.Picture(portrait, 330, 330)).At(-335, -90).As(out var speaker),
            Kit.Card(940, 44, Palette.Wood, 18, 10).At(0, -545));
        PopIn(clip, postcard, 0.1f);
        PopIn(clip, speaker, 0.5f);
        // The speaker's picture rocks between -5 and 5 degrees every 0.3 seconds from 0.8 to 5.3,
        // with 0 at both ends so that it starts and stops upright. The balloon shrinks to 0.8 just
        // as the pitch reaches alpha 0, then swells while the small print fades in, which hides
        // the change of text.
        clip.Y(logo, (0.2f, 520), (0.55f, -24), (0.7f, 10), (0.85f, 0))
            .Turn(postcard, (0, -8), (3, 3), (AdScreen.Seconds, 0))
            .Turn(speaker.Children[0],
                [.. Enumerable.Range(0, 16).Select(i => (0.8f + i * 0.3f, i is 0 or 15 ? 0f : i % 2 * 10 - 5))])
            .Scale(balloon, (0.7f, 0), (0.9f, 1.08f), (1, 1), (Punchline - 0.15f, 1), (Punchline, 0.8f),
                (Punchline + 0.15f, 1.06f), (Punchline + 0.3f, 1))
            .Alpha(pitch, (Punchline - 0.15f, 1), (Punchline, 0))
            .Alpha(smallPrint, (Punchline, 0), (Punchline + 0.15f, 1));
        // The three wares land at x -300, 0 and 300, at 1.2, 1.5 and 1.8 seconds.
        foreach (var (i, item) in Wares.Index()) PopIn(clip, film.Add(Ware(item, i).At(300 * (i - 1), -525)), 1.2f + i * 0.3f);
        film.Add(Customer(clip));
        return film.With(Animator.Playing(clip));
    }

    /// <summary>
    /// Grows from nothing to 1.12 and settles at 1: a start of 0.5 peaks at 0.72 and rests from
    /// 0.86.
    /// </summary>
    static void PopIn(Clip clip, Node node, float at) => clip.Scale(node, (at, 0), (at + 0.22f, 1.12f), (at + 0.36f, 1));

    Node Ware(int item, int place)
    {
        var sprite = Assets.Picture($"Rooms/Room_{Room}/RoomItems/Item_{item}");
        var size = sprite?.Bounds.Size ?? Vector2.One;
        // Fits the picture into 260 by 240 and keeps its proportions: 520 by 240 is halved to 260
        // by 120. A missing sprite counts as 1 by 1 and becomes 240 by 240.
        size *= Math.Min(260 / size.X, 240 / size.Y);
        // Lifting the centre by half the height puts the lower edge 8 below the stand's origin,
        // however tall the item is.
        return new("Ware", new Node("Stand", Kit.Picture(sprite, size.X, size.Y).At(0, size.Y / 2 - 8))
            .Fidgeting(2 + place * 0.35f));
    }

    // A cat gallops past, thinks better of it, and comes back to cheer.
    Node Customer(Clip clip)
    {
        const float Stride = 0.09f, Arrives = 4.2f;
        var id = Chance.Range(0, 8);
        var view = new SpriteView();
        var cat = new Node("Customer").At(0, Floor - 90).Scaled(0.5f).With(view);
        for (var frame = 0; frame * Stride < Arrives; frame++)
        {
            // Fetched outside the handler so that each one keeps its own pose; a handler that read
            // frame would see the loop's final value.
            var pose = PetPictures.Pose(Room, id, PetPictures.RunFrames[frame % PetPictures.RunFrames.Count]);
            clip.At(frame * Stride + 0.01f, () => view.Sprite = pose);
        }

        // The cat crosses to 760 by 2.7 seconds, waits there until 3.3 and is mirrored meanwhile,
        // so it runs back facing the other way. It stops in the middle at 4.2 and hops three
        // times, cheering.
        clip.At(Arrives + Stride, () => view.Sprite = PetPictures.Pose(Room, id, "cheer"))
            .Y(cat, (Arrives, 0), (4.45f, 60), (4.7f, 0), (4.95f, 60), (5.2f, 0), (5.45f, 60), (5.7f, 0))
            .Eased(Ease.Linear).X(cat, (0.9f, -760), (2.7f, 760), (3.3f, 760), (Arrives, 0))
            .ScaleX(cat, (2.9f, 1), (3, -1));
        return cat;
    }
}
