/*
 * Clips looked up by world; null marks one without a clip.
 */
namespace DadidiZudu;

public sealed class FranchiseAudioClipDictionary : Dictionary<eFranchiseType, AudioClip?>;
