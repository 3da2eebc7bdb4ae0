/*
 * Looks a price up by its row id in the economy table, reading the row afresh at each call.
 */
namespace DadidiZudu;

public static class EconomyValues
{
    public static int GetPrice(Economy.rowIds id) => Economy.Instance.GetRow(id)._Value;
}
