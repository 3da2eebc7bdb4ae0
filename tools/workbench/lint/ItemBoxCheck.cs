namespace DadidiZudu.Workbench;

/// <summary>Every item's line and giver fit the item log and the returning pet's box, in every language.</summary>
sealed class ItemBoxCheck : ILintCheck
{
    public IEnumerable<string> Problems()
    {
        Node[] boxes = [ItemLogWindow.Build(() => { }), ItemDescriptionBox.Build()];
        foreach (var language in LanguageWizard.supportedLanguages)
        {
            LanguageWizard.SetLanguage(language);
            foreach (var (room, count) in ItemManager.RoomItemLimit.Index())
                for (var id = 0; id < count; id++)
                    foreach (var box in boxes.Where(box => !Shows(box, "ItemLine", ItemManager.GetItemDescription(id, room))
                                 || !Shows(box, "GiverName", Givers.NameOf(LanguageWizard.GetItemToonGiver(id, room)))))
                        yield return $"Room {room}, item {id}, {language}: {box.Name} cannot show it whole";
        }
    }

    static bool Shows(Node box, string name, string text)
    {
        var label = box.Find(name)!.Require<Label>();
        label.UpdateText(text);
        return label.Fits && !label.LacksGlyphs;
    }
}
