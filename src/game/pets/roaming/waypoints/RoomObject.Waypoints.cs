/*
 * Gives a room its waypoint component, which is null until assigned.
 */
namespace DadidiZudu;

public sealed partial class RoomObject
{
    public PilferNavInfo navInfo = null!;
}
