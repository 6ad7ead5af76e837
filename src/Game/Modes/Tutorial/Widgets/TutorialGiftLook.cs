namespace Corvale.Game.Modes;

/// <summary>The face that an advertisement's button puts on when the tutorial gives its reward away.</summary>
public sealed class TutorialGiftLook : Component
{
    public required Image Icon { get; init; }
    public required Sprite Gift { get; init; }
    public required Label Caption { get; init; }
    public required string CaptionKey { get; init; }

    public void Apply()
    {
        (Icon.Sprite, Icon.Color) = (Gift, Color.White);
        Caption.Text = LocalizationManager.GetValue(CaptionKey);
    }
}
