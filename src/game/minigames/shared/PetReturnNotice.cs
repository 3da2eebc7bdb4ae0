namespace DadidiZudu;

/// <summary>The line that tells a player, in the middle of a game, that the pet is home.</summary>
public static class PetReturnNotice
{
    const float ShownSeconds = 5;

    /// <summary>Hidden until something is announced on its label; then it is read, and makes way for the game.</summary>
    public static Node Build(out Label line) => Kit.Card(900, 104, Palette.Gold, 52, 10).Named("PetIsBack").Hidden()
        .Holding(Kit.Label(830, 92, 44).Its(out line), Kit.Badge().At(-430, 40))
        .With(ScaleTweener.Pop()).With(new OnEnablePlaySound { clip = eSoundClips.Meow_1 })
        .With(new DisableOfterXSeconds { timeToHide = ShownSeconds });

    public static void Announce(Label line, int room)
    {
        var pet = Markup.Literal(LanguageWizard.GetCatName(RoomPet.IdIn(room), room));
        var prefix = LanguageWizard.currentLanguage == DeviceLanguage.Spanish ? "¡" : " ";
        line.UpdateText($"{prefix}{pet} {LanguageWizard.GetGameText(Game.rowIds.Notifications_cats_singular)}", 8);
        line.Node.Parent!.SetActive(true);
    }

    public static void Clear(Label line)
    {
        line.Text = "";
        line.Node.Parent!.SetActive(false);
    }
}
