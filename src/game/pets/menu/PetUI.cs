namespace DadidiZudu;

public enum eCatMenus { Portal, Interactable, Mood }

/// <summary>The options that float with a pet: its name, the care buttons, the need bubble and the send-out group.</summary>
public sealed partial class PetUI : Component
{
    /// <summary>By <see cref="eCatMenus"/>; null for a group that this pet does not have.</summary>
    public required Node?[] CanvasComponents;

    /// <summary>Feed, pet and wash.</summary>
    public required Node[] InteractionButtons;

    public required Label NameLabel;
    public required Group raycaster;
    public Image? MoodImage;
    public Node? NameTag, PortalPrice;
    public AnimatedButton? sendButton;

    public bool IsShowing(eCatMenus ID) => CanvasComponents[(int)ID] is { Active: true };

    public void SetGroupActive(eCatMenus ID, bool IsActive)
    {
        ShowName();
        raycaster.BlocksTaps = true;
        CanvasComponents[(int)ID]?.SetActive(IsActive);
        if (ID == eCatMenus.Portal) CheckPortalPrice();
    }

    public IEnumerable<Wait> EnableOnDelay(Node ObjectToEnable, float Time)
    {
        yield return Wait.Seconds(Time);
        ObjectToEnable.SetActive(true);
    }

    public void SetNameTagActive(bool IsActive) => NameTag?.SetActive(IsActive);

    public void ForceInteractionButtons(eCatInteraction interaction, bool isFalse) =>
        InteractionButtons[(int)interaction - 1].SetActive(isFalse);

    public void SetStealButton(bool status) => sendButton?.interactable = status;

    public void CallCatInfo()
    {
        PopUpManager.instance.CloseAll(-1);
        CanvasManager.instance.EnableCatInfo(RoomPet.Id);
    }

    /// <summary>The menu holds nothing that would need releasing.</summary>
    public void DisableMenuInteraction() { }

    protected override void OnEnable()
    {
        raycaster.BlocksTaps = true;
        CatInfoWindow.NameChanged += Retitle;
    }

    protected override void OnDisable() => CatInfoWindow.NameChanged -= Retitle;

    void Retitle(CatInfoWindow profile)
    {
        if (profile.ID == RoomPet.Id) NameLabel.UpdateText(RoomPet.Name + "<sprite=51>");
    }

    void ShowName()
    {
        NameLabel.UpdateText(RoomPet.Name);
        NameLabel.UseCurrentFont(7);
    }
}
