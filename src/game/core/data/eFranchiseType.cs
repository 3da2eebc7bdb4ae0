namespace DadidiZudu;

/// <summary>The worlds. Their names are folder names in resource paths; their values are not their order.</summary>
public enum eFranchiseType { DadidiZudu, Driftwild, Starmoss, Zipzaps, Cubbleton, Bouncewick, None = 100 }
