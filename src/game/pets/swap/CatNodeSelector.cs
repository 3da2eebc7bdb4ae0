namespace DadidiZudu;

/// <summary>The tap on a pet that sits about in the room.</summary>
public sealed class CatNodeSelector(int LocalID, Node customPortalPosition) : Component, IPointerHandler
{
    /// <summary>How far above the pet's feet its portal opens, in world units.</summary>
    public float PortalHeight = 1.9f;

    SpriteView[] childRenderers = [];

    public int Id => LocalID;

    /// <summary>Where the beam lands. Its scale's x is the size of the portal, and y that of the beam.</summary>
    public Node CustomPortalPosition => customPortalPosition;

    /// <summary>Where the pet is drawn among the room's things.</summary>
    public Depth? SortingGroup => Node.Parent?.Depth ?? Node.Parent?.Parent?.Depth;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ActivePet.instance.IsChangingToForeground || ActivePet.instance.isBuyingCat) return;
        Node.GetAbove<DogNode>()?.OnPointerClick(pointer);
        var hub = CanvasManager.instance;
        if (RoomPet.IsOut) PopUpManager.instance.OpenPopUp(hub.PetOut.Node);
        else if (!PetTravelController.IsBack())
        {
            hub.SimpletPetSelect.KeepClearOf(Node.Position);
            hub.SimpletPetSelect.EnableCatInfo(LocalID);
            hub.SimpletPetSelect.ConfigureCatInfo();
        }
    }

    public void DisableAllRenderers()
    {
        foreach (var renderer in childRenderers) renderer.Enabled = false;
    }

    protected override void OnEnable() => childRenderers = [.. Node.All<SpriteView>().Where(view => view.Node.ActiveInTree)];
}
