namespace DadidiZudu;

/// <summary>One of the room selector's two leapfrogging pictures.</summary>
public sealed class LevelPage(Image LevelSplashRenderer, Node blueWash) : LoopedPage
{
    /// <summary>The page after the last room, which says that more are coming.</summary>
    public const int PageLimit = RoomController.TotalRooms;

    readonly Material grey = Material.Grey();

    /// <summary>The page that was last in the middle.</summary>
    public static int mainPage { get; set; }

    public static Action<int>? PageChanged { get; set; }

    public static LevelPage? CurrentLevelPage { get; set; }

    static Sprite? ComingSoonSprite => Assets.Picture("Rooms/ComingSoon");

    protected override int PageCount => PageLimit + 1;

    protected override float Limit => 5.55f;

    public static Node Build() => new Node("Page",
            Kit.Picture(null, 720, 520).Its(out Image splash),
            Kit.Panel(720, 520, Palette.Blue.WithAlpha(0.55f)).As(out var wash),
            Kit.Art("UI/PostcardFrame"))
        .With(new LevelPage(splash, wash));

    public override void DrawItems() => DrawSplash();

    public override void ForceToPage(int Direction)
    {
        base.ForceToPage(Direction);
        DrawSplash();
    }

    /// <summary>A room that is not owned yet is only a blueprint.</summary>
    public void DrawSplash()
    {
        var planned = CurrentPage < PageLimit && !RoomController.IsRoomUnlocked(CurrentPage);
        grey.SetFloat(Material.EffectAmount, 1);
        LevelSplashRenderer.Sprite = CurrentPage == PageLimit ? ComingSoonSprite : RoomController.GetSplash(CurrentPage);
        LevelSplashRenderer.Material = planned ? grey : null;
        blueWash.SetActive(planned);
    }

    protected override void OnInMiddle()
    {
        CurrentLevelPage = this;
        if (CurrentPage == mainPage) return;
        mainPage = CurrentPage;
        PageChanged?.Invoke(mainPage);
    }

    protected override void OnDisable()
    {
        LevelSplashRenderer.Sprite = null;
        Assets.UnloadUnused();
    }
}
