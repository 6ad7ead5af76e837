namespace Corvale.Game.Camplex;

/// <summary>A few lines of dialogue and the answers that end them.</summary>
public sealed class NarrativeEpisode
{
    public required string key;
    public required List<Line> lines;
    public Option op1 = new();

    /// <summary>Offered only when it has actions.</summary>
    public Option op2 = new();

    /// <summary>When its text names a button on the screen, that button ends the episode instead of the answers.</summary>
    public Option externalOp = new();
    public float yOffset;

    /// <summary>The episode can be skipped only when this has actions.</summary>
    public ActionList onSkip = [];

    public sealed class Line
    {
        public string localizationKey = "";
        public required NarrativeActor actor;
        public int side = 1;
        public string text = "";

        public string Localized =>
            string.IsNullOrWhiteSpace(localizationKey) ? text : LocalizationManager.GetValue(localizationKey);
    }
}
