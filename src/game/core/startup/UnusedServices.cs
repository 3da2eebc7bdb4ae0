namespace DadidiZudu;

/// <summary>Does nothing: the game keeps no copy of its state in a cloud.</summary>
public sealed class CloudSaveManager : Component;

/// <summary>Does nothing: the game signs in to no account.</summary>
public sealed class PlayServicesLogin : Component;
