namespace DadidiZudu;

/// <summary>A parcel with a free pet in it, for a player who has had none out of a box yet.</summary>
public sealed class NewCatBox(int UniqueCatBoxID) : SpecialRoomItem
{
    string UsedKey => "CatBox_" + UniqueCatBoxID;

    public static Node Build(int id)
    {
        var box = new NewCatBox(id);
        return CatBoxView.InRoom("FreeCatBox", CatBoxView.Parcel).With(box).With(new Button(box.OnTap));
    }

    public void OnTap()
    {
        if (BFD_NewCat.isFree) return;
        CatManager.CatUnlocked += OnCatRedeemed;
        BFD_NewCat.OnClose += StopWaiting;
        BFD_NewCat.isFree = true;
        BFDManager.instance.bfdNewCat.Node.SetActive(true);
    }

    public void OnCatRedeemed(int CatId)
    {
        StopWaiting(CatId);
        Prefs.SetInt(UsedKey, 1);
        DisableItem();
    }

    /// <summary>A player who has had a pet out of any box already has had this one's.</summary>
    protected override void OnCreate()
    {
        var hadOne = Enumerable.Range(1, CatManager.MaxCats - 1).Any(id => Prefs.HasKey("Cat_" + id));
        if (Prefs.HasKey(UsedKey) || hadOne) DisableItem();
    }

    void StopWaiting(int id)
    {
        CatManager.CatUnlocked -= OnCatRedeemed;
        BFD_NewCat.OnClose -= StopWaiting;
    }
}
