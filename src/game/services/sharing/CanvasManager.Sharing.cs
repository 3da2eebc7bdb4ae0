/*
 * Gives CanvasManager its share sheet, which is null until assigned.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public ShareSheet ShareSheet = null!;
}
