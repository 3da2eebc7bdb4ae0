namespace DadidiZudu;

/// <summary>The events that a tutorial message or a trip gate can wait for.</summary>
public enum onShowText { catSent, catBack, objectplaced, onCall, onPetTapped, OnPilferScopeAppeared, OnRoomLoaded }
