namespace DadidiZudu.Platform.Synthesis;

/// <summary>One sounding of a voice, held for some seconds, with the voice's pitch multiplied by Transpose.</summary>
internal readonly record struct Note(Voice Voice, double Start, float Seconds, float Transpose, float Level);
