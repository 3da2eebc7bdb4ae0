namespace DadidiZudu.Workbench;

/// <summary>Every item's line fits the item log and the returning pet's box, in every language.</summary>
public sealed class ItemBoxCheck : ILintCheck
{
    public IEnumerable<string> Problems()
    {
        var boxes = Boxes();
        foreach (var language in LanguageWizard.supportedLanguages)
        {
            LanguageWizard.SetLanguage(language);
            foreach (var (room, count) in ItemManager.RoomItemLimit.Index())
                for (var id = 0; id < count; id++)
                    foreach (var box in Unfit(boxes, ItemManager.GetItemDescription(id, room)))
                        yield return $"Room {room}, item {id}, {language}: {box} cannot show it whole";
        }
    }

    public static Node[] Boxes() => [ItemLogWindow.Build(() => { }), ItemDescriptionBox.Build()];

    /// <summary>The names of the boxes that cannot show this line whole.</summary>
    public static IEnumerable<string> Unfit(Node[] boxes, string line) =>
        boxes.Where(box => !Shows(box, "ItemLine", line)).Select(box => box.Name);

    static bool Shows(Node box, string name, string text)
    {
        var label = box.Find(name)!.Require<Label>();
        label.UpdateText(text);
        return label.Fits && !label.LacksGlyphs;
    }
}
