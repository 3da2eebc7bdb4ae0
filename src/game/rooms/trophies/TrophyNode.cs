namespace DadidiZudu;

/// <summary>The place in the home room for the trophy of room <see cref="LocalID"/>.</summary>
public sealed class TrophyNode : Component
{
    public eFranchiseType franchise = eFranchiseType.Starmoss;
    public required int LocalID;

    public SpriteView SRenderer => field ??= Node.Require<SpriteView>();
    public bool IsTrophyUnlocked => ItsUnlocked();

    string Key => $"Trophy_{LocalID}";

    public static Sprite? PictureOf(int room) => Assets.Load<Sprite>($"Rooms/Room_0/Trophies/Trophy_({room})");

    public bool ItsUnlocked() => Prefs.HasKey(Key);
    public void Unlock() => Prefs.SetInt(Key, 1);
    public void ShowItem() => SRenderer.Sprite = PictureOf(LocalID);
    public void HideItem() => SRenderer.Sprite = null;

    public void InitItem()
    {
        if (ItsUnlocked()) ShowItem();
        else HideItem();
        Node.SetActive(ItsUnlocked());
    }
}
