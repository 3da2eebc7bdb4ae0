namespace DadidiZudu;

public sealed class ZephCrossGameIcon : WebPicture
{
    public ZephGame? game { get; set { field = value; Refresh(); } }

    public override void Refresh()
    {
        if (game is not null) SetPicture(game.storeIcon);
    }
}

public sealed class ZephCrossGameBanner : WebPicture
{
    public ZephGame? game { get; set { field = value; Refresh(); } }

    public override void Refresh()
    {
        if (game is null) return;
        Log.Info("Refresh");
        Log.Info(game.socialImage);
        SetPicture(game.socialImage);
    }
}

public sealed class ZephCrossGameName : Component
{
    const int Longest = 48;

    public ZephGame? game { get; set { field = value; Refresh(); } }
    public Label text { get => field ??= Node.Require<Label>(); set { field = value; Refresh(); } }

    public void Refresh()
    {
        if (game is not null) text.UpdateText(Markup.Literal(game.name.Shortened(Longest)));
    }

    protected override void OnCreate() => Refresh();
}

/// <summary>Marks the label that holds a game's name.</summary>
public sealed class ZephCrossGameTextName : Component;

/// <summary>It is not shown for a game whose link is no web address.</summary>
public sealed class ZephCrossInstallButton : Component
{
    public ZephGame? game { get; set { field = value; Refresh(); } }
    public AnimatedButton button { get => field ??= Node.Require<AnimatedButton>(); set { field = value; Refresh(); } }

    public void Refresh()
    {
        if (game is null) return;
        button.onClick -= InstallGame;
        button.onClick += InstallGame;
        button.Node.SetActive(Device.IsWebAddress(game.androidLink));
    }

    public void InstallGame() => Device.OpenLink(game?.androidLink ?? "");

    protected override void OnCreate() => Refresh();
}

public sealed class ZephCrossGameEntry : Component
{
    public ZephCrossGameIcon? storeIcon;
    public ZephCrossGameName? gameName;
    public ZephCrossInstallButton? installButton;

    public ZephGame? game { get; set { field = value; Refresh(); } }

    public void Refresh()
    {
        storeIcon?.game = game;
        gameName?.game = game;
        installButton?.game = game;
    }
}
