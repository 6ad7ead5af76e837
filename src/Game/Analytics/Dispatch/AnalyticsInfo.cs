namespace Corvale.Game.Analytics;

/// <summary>The glossaries that turn numbers into segment labels.</summary>
public sealed class AnalyticsInfo : Asset
{
    public GlossaryData[] _glossaries = [];

    /// <summary>The label of the first range under that key which holds the value; empty when none does.</summary>
    public string GetValueFromGlossary(string key, float value) =>
        _glossaries
            .Where(glossary => glossary.Key == key)
            .SelectMany(glossary => glossary.Datas)
            .FirstOrDefault(range => range.MinValue <= value && (range.IgnoreMaxValue || value <= range.MaxValue))
            ?.Value
        ?? "";

    public sealed record GlossaryData(string Key, GlossaryValueData[] Datas);

    public sealed record GlossaryValueData(string Value, float MinValue, float MaxValue, bool IgnoreMaxValue = false);
}
