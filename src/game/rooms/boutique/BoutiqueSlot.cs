/*
 * Shows one wearable, or nothing, in a slot that is filled again and again as pages and lists
 * change. InjectData fills it and DisableSlot empties it; SelectSlot and DeselectSlot change only
 * the highlight of a filled slot. A tap goes to BoutiqueWindow, which holds the choice. The
 * resting background colour also decides whether the slot can be picked, clear meaning that it
 * can't.
 */
namespace DadidiZudu;

/// <summary>One wearable in the boutique's list, with its price.</summary>
public sealed class BoutiqueSlot : Component
{
    static readonly Color transparent = Color.Clear;

    public required Image ItemRenderer;
    public required Label goldCost, gemCost;
    public required Node isNewObj;
    public required Box background;
    public Color goldColor = Palette.Sand, gemColor = Color.Hex("#f8dcec"), ownColor = Color.Hex("#e9e0f6"),
        selectedColor = Palette.Glow;

    /// <summary>The slot's button, with its press and its sound: live only while there is something here to pick.</summary>
    public required AnimatedButton button;

    BoutiqueSObject? slotObj;
    /// <summary>
    /// The colour to go back to when the highlight ends. It must be set each time the slot is
    /// filled or emptied.
    /// </summary>
    Color bgUnselectedColor;

    public bool shown { get; private set; }
    public bool unlocked { get; private set; }

    public static Node Build()
    {
        var slot = new BoutiqueSlot
        {
            ItemRenderer = Kit.Picture(null, 0, 0).Require<Image>(),
            goldCost = Kit.Label(180, 54, 40).At(0, -76).Require<Label>(),
            gemCost = Kit.Label(180, 54, 40).At(0, -76).Require<Label>(),
            isNewObj = Kit.Badge(50).At(78, 84),
            background = Kit.Panel(208, 218, radius: 34).Require<Box>(),
            button = null!,
        };
        var face = slot.background.Node.Holding(slot.ItemRenderer.Node, slot.goldCost.Node, slot.gemCost.Node, slot.isNewObj);
        var node = Kit.Tappable("EmptySlot", slot.OnTap, face, eSoundClips.TAP_POP_RR1_POST);
        // The button needs the slot's OnTap and the slot needs the button, so the slot is made
        // first with a null button, which is filled in here.
        slot.button = node.Require<AnimatedButton>();
        return node.With(slot);
    }

    /// <summary>
    /// A price of 120 in coins gives 120 followed by sprite 5; with any other currency, sprite 4
    /// follows.
    /// </summary>
    public static string PriceText(int price, eCurrencyType currency) =>
        $"{price}<sprite={(currency == eCurrencyType.coin ? 5 : 4)}>";

    public BoutiqueSObject? GetSlotObj() => slotObj;

    public void InjectData(BoutiqueSObject obj)
    {
        (shown, slotObj, Node.Name) = (true, obj, $"Wearable_{obj.type}_{obj.id}");
        (ItemRenderer.Enabled, ItemRenderer.Sprite, ItemRenderer.Color) = (true, obj.GetShopSprite(), obj.baseColor);
        var priced = !BoutiqueManager.IsWereableUnlocked(obj) && obj.currency is eCurrencyType.coin or eCurrencyType.gem;
        // With a price below it, the picture moves up by 26 and shrinks from 170 to 136 high, to
        // leave room for the label.
        ItemRenderer.Node.At(0, priced ? 26 : 0).Sized(176, priced ? 136 : 170);
        if (BoutiqueManager.IsWereableUnlocked(obj))
        {
            unlocked = true;
            ShowPrice(null, ownColor);
            isNewObj.SetActive(false);
            bgUnselectedColor = ownColor;
        }
        else
        {
            ShowPrice(obj.currency switch
            {
                eCurrencyType.coin => goldCost,
                eCurrencyType.gem => gemCost,
                _ => null,
            }, obj.currency switch
            {
                eCurrencyType.coin => goldColor,
                eCurrencyType.gem => gemColor,
                _ => transparent,
            });
            isNewObj.SetActive(obj.isNew);
            // ShowPrice has just painted the background by currency, so this keeps the sand, pink
            // or clear colour as the resting one.
            bgUnselectedColor = background.Color;
            unlocked = false;
        }

        // Must follow the line that keeps the resting colour: SelectSlot paints the background
        // with selectedColor, which would otherwise be kept as the resting one.
        if (!unlocked && BoutiqueWindow.instance.actualSelected == this) SelectSlot();
        // Tests the resting colour, since the background itself may be highlighted by now.
        button.Enabled = bgUnselectedColor != transparent;

        void ShowPrice(Label? label, Color color)
        {
            background.ShowSelected(false);
            background.Color = color;
            // A null label matches neither field, so both prices are hidden, as for an owned
            // wearable.
            goldCost.Node.SetActive(label == goldCost);
            gemCost.Node.SetActive(label == gemCost);
            label?.UpdateText(PriceText(obj.price, obj.currency));
        }
    }

    public void DisableSlot()
    {
        (shown, unlocked, slotObj, Node.Name) = (false, false, null, "EmptySlot");
        (ItemRenderer.Enabled, ItemRenderer.Sprite) = (false, null);
        background.ShowSelected(false);
        background.Color = bgUnselectedColor = transparent;
        goldCost.Node.SetActive(false);
        gemCost.Node.SetActive(false);
        isNewObj.SetActive(false);
        button.Enabled = false;
    }

    public void SelectSlot()
    {
        background.ShowSelected(true);
        background.Color = selectedColor;
        // DisableSlot undoes the highlight just set, so an empty slot doesn't look chosen.
        if (!shown) DisableSlot();
    }

    public void DeselectSlot()
    {
        background.ShowSelected(false);
        background.Color = bgUnselectedColor;
        if (!shown) DisableSlot();
    }

    /// <summary>An empty slot, or a wearable sold for neither coins nor gems, lies on a clear background and is not picked.</summary>
    public void OnTap()
    {
        if (background.Color == transparent) return;
        BoutiqueWindow.instance.ItemSlotSelected(this);
    }
}
