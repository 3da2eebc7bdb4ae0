/*
 * Register ties asset paths to the code that builds rooms and to the pictures that stand in for
 * others; AddTo builds the windows into a scene's pop-ups and keeps the item log and world
 * selector in its hub.
 */
namespace DadidiZudu;

/// <summary>Registers the rooms' templates, and builds the item log, the world window, the puzzles and the selector.</summary>
public static class Rooms
{
    public static void Register()
    {
        Assets.Register("Rooms/Room_*/Prefab/Room_*", path => RoomTemplate.Build(PetPictures.Number(path[0])));
        // The stars fill the numbered gaps: "Rooms/Room_2/MouthItems/M_5" shows
        // "Rooms/Room_2/RoomItems/Item_5".
        Assets.AliasPicture("Rooms/Room_*/MouthItems/M_*", "Rooms/Room_{0}/RoomItems/Item_{1}");
        Assets.AliasPicture("Rooms/Room_*/Inventory/Inventory_*", "Rooms/Room_{0}/RoomItems/Item_{1}");
        BackgroundPet.Register();
        Puzzles.Register();
        RoomSelectorUI.Register();
    }

    public static void AddTo(GameScene scene)
    {
        scene.Hub.ItemsLog = scene.PopUps.Add(ItemLogWindow.Build(scene.PopUps.Back));
        scene.Hub.RoomSelector = scene.PopUps.Add(WorldSelectorController.Build(scene.PopUps.Back));
        Puzzles.AddTo(scene);
        RoomSelectorUI.AddTo(scene);
    }
}
