/*
 * Passes a show request on to the live cross promotion component, and does nothing without one.
 */
using Zephmoor.CrossPromotion;

namespace DadidiZudu;

public sealed partial class HideShowGO
{
    public void ShowCrossPromo() => ZephCrossActions.instance?.ShowCrossPromo();
}
