/*
 * Shows a game's details in separate views: icon, banner, name and install button. Setting game on
 * a ZephCrossGameEntry hands it to the three views of a list row, and each view's own setter calls
 * Refresh to update what is on screen. The banner stands apart from the entry and is given its
 * game directly. A view's Refresh does nothing for a null game, so the earlier content stays.
 */
using Zephmoor.CrossPromotion;

namespace DadidiZudu;

public sealed class ZephCrossGameIcon : WebPicture
{
    ZephGame? _game;

    public ZephGame? game { get => _game; set { _game = value; Refresh(); } }

    public override void Refresh()
    {
        if (game is not null) SetPicture(game.storeIcon);
    }
}

public sealed class ZephCrossGameBanner : WebPicture
{
    ZephGame? _game;

    public ZephGame? game { get => _game; set { _game = value; Refresh(); } }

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

    ZephGame? _game;
    Label? _text;

    public ZephGame? game { get => _game; set { _game = value; Refresh(); } }
    /// <summary>
    /// The label is looked up on the node at first use and kept; setting another one writes the
    /// current name into it.
    /// </summary>
    public Label text { get => _text ??= Node.Require<Label>(); set { _text = value; Refresh(); } }

    public void Refresh()
    {
        // The name is cut to length before it is made literal, so the cut cannot fall inside
        // anything that Literal adds.
        if (game is not null) text.UpdateText(Markup.Literal(game.name.Shortened(Longest)));
    }

    protected override void OnCreate() => Refresh();
}

/// <summary>Marks the label that holds a game's name.</summary>
public sealed class ZephCrossGameTextName : Component;

/// <summary>It is not shown for a game whose link is no web address.</summary>
public sealed class ZephCrossInstallButton : Component
{
    ZephGame? _game;
    AnimatedButton? _button;

    public ZephGame? game { get => _game; set { _game = value; Refresh(); } }

    public AnimatedButton button
    {
        get => _button ??= Node.Require<AnimatedButton>();
        set { _button = value; Refresh(); }
    }

    public void Refresh()
    {
        if (game is null) return;
        // Refresh runs at each change of game or button. Removing the handler first, which does
        // nothing if it is absent, keeps it attached once, so one tap opens the link once.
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

    ZephGame? _game;

    public ZephGame? game { get => _game; set { _game = value; Refresh(); } }

    public void Refresh()
    {
        // A view that is not set is skipped, so an entry may have only some of the three.
        storeIcon?.game = game;
        gameName?.game = game;
        installButton?.game = game;
    }
}
