namespace DadidiZudu;

/// <summary>Builds the roaming cats' waypoints, their pool and their pins.</summary>
public static class RoamingCats
{
    public static void AddTo(GameScene scene)
    {
        var home = WaypointPlan.Of(0);
        var cats = new Node("SceneCats");
        var care = scene.Hub.catInteraction;
        care.cameraFocus = scene.Hub.focus;

        // Behind all that stands in the room, so that another cat can still be tapped.
        care.InteractionWindow =
            new Node("InteractionWindow").Sized(Screen.Size * 4).Sorted(Layer.Background, short.MaxValue).Hidden()
            .With(new TapArea()).With(new Button(() => CatInteractionUI.lastKitty?.UnselectCat()));

        scene.World.Holding(
            home.Build(out var lists).With(new PilferNodeManager { masterNode = lists, Ground = home.MakeMap }),
            cats.With(new SceneCatController { CatPrefab = () => Kitty.Build(out _).Require<Kitty>(), SceneCatsNodes = cats }),
            care.InteractionWindow,
            Node.Canvas("CatPins", 130).With(new CatPinController(FollowCatPin.Build)));
    }
}
