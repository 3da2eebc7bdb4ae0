/*
 * Helps to author rooms by giving the places under a node their local IDs and by showing or hiding
 * their contents. The base class finds the places and reads numbers from names; each subclass
 * applies this to one kind of place. Trophies alone are numbered by position and not by name.
 */
using System.Globalization;

namespace DadidiZudu;

/// <summary>For authoring a room: numbers the places of a container by their names, and previews what they hold.</summary>
public abstract class PlaceNumbering : Component
{
    public int RoomID;
    public char[] charsToSplit = ['(', ')'];

    /// <summary>
    /// Splits at the brackets and takes the second piece, so Place (12) gives 12. A name without
    /// brackets has no second piece and throws, as does one whose piece is not a number.
    /// </summary>
    protected int NumberOf(Node place) => int.Parse(place.Name.Split(charsToSplit)[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// Works on a copied list, so that an action may change the tree under the node.
    /// </summary>
    protected void Each<T>(Action<T> action) where T : class => Node.All<T>().ToList().ForEach(action);
}

public sealed class SetItemNodesLocalID : PlaceNumbering
{
    public void SetChildNodes() => Each<ItemNode>(place => place.LocalID = NumberOf(place.Node));
    public void ShowAllChildImages() => Each<ItemNode>(place => place.ShowItem(RoomID));
    public void HideAllChildImages() => Each<ItemNode>(place => place.HideItem());
}

public sealed class SetDogNodesLocalID : PlaceNumbering
{
    public void SetChildNodes() => Each<DogNode>(place => place.LocalID = NumberOf(place.Node));
    public void ShowAllDogs() => Each<DogNode>(place => place.ShowAllDogs(RoomID));
    public void HideAllDogs() => Each<DogNode>(place => place.HideAllDogs());
    public void ShowAllChildImages() => Each<DogNode>(place => place.ShowDog(RoomID));
    public void HideAllChildImages() => Each<DogNode>(place => place.HideItem());
}

/// <summary>Trophies are numbered from 1, in the order of the tree.</summary>
public sealed class SetTrophyNodeLocalID : PlaceNumbering
{
    public void SetChildLocalIDs()
    {
        foreach (var (index, place) in Node.All<TrophyNode>().Index()) place.LocalID = index + 1;
    }

    public void ShowAllChildImages() => Each<TrophyNode>(place => place.ShowItem());
    public void HideAllChildImages() => Each<TrophyNode>(place => place.HideItem());
}
