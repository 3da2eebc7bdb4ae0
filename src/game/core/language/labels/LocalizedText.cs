namespace DadidiZudu;

/// <summary>A label whose text comes from any sheet, or is put together by code.</summary>
public sealed class LocalizedText(Func<string> text) : LocalizedLabel
{
    protected override string Text => text();
}
