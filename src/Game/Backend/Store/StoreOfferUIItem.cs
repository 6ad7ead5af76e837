/*
 * Draws one offer from the numbers StoreDailyCoinsController passes in, and keeps no claim count
 * itself. Null-conditional assignments skip the widgets that are absent.
 */
using System.Globalization;

namespace Corvale.Game.Backend;

/// <summary>The widgets that show one offer. Any of them may be absent.</summary>
public sealed class StoreOfferUIItem
{
    public required string _offerName;
    public Button? _offerButton;
    public Label? _timeTextField;
    public Label? _counterTextField;
    public Label? _titleTextField;
    public string _timerLocalizationKey = "";
    /// <summary>
    /// When empty, ShowLocalizedPrize leaves the plain title that LoadStoreOffers wrote.
    /// </summary>
    public string _titleLocalizationKey = "";
    public Image? _offerIcon;

    /// <summary>By the number of claims made; the last stands for all higher numbers.</summary>
    public Sprite[] _offerIconSprites = [];

    /// <summary>
    /// With 1 of 3 claims made, the counter shows 2, the icon is sprite 1 and the button works; at
    /// 3 of 3 it shows 0 and is disabled.
    /// </summary>
    public void ShowClaims(int made, int allowed)
    {
        _counterTextField?.Text = (allowed - made).ToString(CultureInfo.InvariantCulture);
        if (_offerIconSprites.Length > 0)
            _offerIcon?.Sprite = _offerIconSprites[Math.Clamp(made, 0, _offerIconSprites.Length - 1)];
        _offerButton?.Interactable = made < allowed;
    }

    public void ShowCountdown(TimeSpan left)
    {
        var time = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        _timeTextField?.Text = _timerLocalizationKey.Length > 0 ? Localized(_timerLocalizationKey, time) : time;
    }

    public void ShowLocalizedPrize(int prize)
    {
        if (_titleLocalizationKey.Length > 0)
            _titleTextField?.Text = Localized(_titleLocalizationKey, prize);
    }

    /// <summary>
    /// The localized text is a format string, in which {0} takes the value.
    /// </summary>
    private static string Localized(string key, object value) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationManager.GetValue(key), value);
}
