/*
 * Names what a price is charged in. Inventory.Spend grants free without touching a balance and
 * refuses fiat.
 */
namespace DadidiZudu;

public enum eCurrencyType { coin, gem, fiat, free }
