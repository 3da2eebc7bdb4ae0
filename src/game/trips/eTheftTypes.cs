namespace DadidiZudu;

/// <summary>What a trip brings, or a shared picture shows. The numbers are in saved games.</summary>
public enum eTheftTypes { GenericItem, Memento, Gold, Other, Selfie, Boutique, NewDog, Moment }
