namespace DadidiZudu;

/// <summary>Tries the notification service and the share sheet.</summary>
public sealed class TestNotifications : Component
{
    public void TestShare(Snapshot image) => SocialShareState.ShareMedia("hellooooo", image);

    protected override void OnEnable() => Device.CameToForeground += NotificationMngr.CancelNotifications;

    protected override void OnDisable() => Device.CameToForeground -= NotificationMngr.CancelNotifications;
}

/// <summary>Three buttons over the save layer.</summary>
public sealed class ZephSaveTest : Component
{
    protected override void OnCreate() => Node.Holding(
        Button("SAVE DATA", () => ZephSave.SetFloat(ZephSaveNames.FloatKeys.NonsenseFloat, 17.5f)).At(0, 140),
        Button("SERIALIZE DATA", ZephSave.SerializeCurrentData),
        Button("LOAD SERIALIZED DATA", ZephSave.LoadSerializedData).At(0, -140));

    static Node Button(string words, Action action) => Kit.Button(words, Words.Fixed(words), action, Palette.Lilac, 720, 104);
}

/// <summary>Where a tracking service would be started. We use none.</summary>
public sealed class FacebookTracking : Component
{
    public void OnInit() { }
}

/// <summary>A sample value for trying dictionaries out.</summary>
public sealed record MyClass(int i, string str);
