namespace DadidiZudu;

/// <summary>Tries the notification service and the share sheet.</summary>
public sealed class TestNotifications : Component
{
    public void TestShare(Snapshot image) => SocialShareState.ShareMedia("hellooooo", image);

    protected override void OnEnable() => Device.CameToForeground += NotificationMngr.CancelNotifications;

    protected override void OnDisable() => Device.CameToForeground -= NotificationMngr.CancelNotifications;
}

public sealed class TestScreenShot : Component
{
    public static TestScreenShot? instance { get; set; }

    /// <param name="area">In pixels from the picture's lower left corner.</param>
    public void ApplyTexture(Snapshot texture, Rect area)
    {
        var window = area with { X = area.X - texture.Width / 2f, Y = area.Y - texture.Height / 2f };
        Node.Require<SpriteView>().Sprite =
            Sprite.Compose("Cutting",
                [(texture.Sprite.Cropped(window), Matrix3x2.CreateTranslation(-window.Center), Color.White)]);
    }
}

/// <summary>Space captures a rectangle, and P the whole screen.</summary>
public sealed class ScreenTakerExample : Component
{
    public required Node rect;
    public required Image exampleMaterial;

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Space)) ScreenTaker.instance.CaptureRect(rect, picture => Show(picture, "Rect taken"));
        if (Keyboard.Pressed(Key.P)) ScreenTaker.instance.CaptureScreen(picture => Show(picture, "screen taken"));
    }

    void Show(Snapshot picture, string note)
    {
        Log.Info(note);
        exampleMaterial.Sprite = picture.Sprite;
    }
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

/// <summary>Gives its node's mesh a shape.</summary>
public sealed class ExampleClass : Component
{
    public Vector2[] newVertices = [], newUV = [];
    public int[] newTriangles = [];

    protected override void OnFirstFrame() => Node.Require<TriangleMesh>().SetMesh(newVertices, newUV, newTriangles);
}

/// <summary>A sample value for trying dictionaries out.</summary>
public sealed record MyClass(int i, string str);
