namespace DadidiZudu;

/// <summary>Marks where a moment is staged. The spot of each of its cats has one.</summary>
public sealed class CatMoment : Component
{
    public string momentId = "";

    public string MomentId => momentId;
}
