namespace DadidiZudu;

/// <summary>The line that tells a player, in the middle of a game, that the pet is home.</summary>
public static class PetReturnNotice
{
    /// <summary>Its card is hidden while its label is empty.</summary>
    public static Node Build(out Label line) => Kit.Card(900, 104, Palette.Gold, 52, 10).Named("PetIsBack").Hidden()
        .Holding(Kit.Label(830, 92, 44).Its(out line), Kit.Badge().At(-430, 40));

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
