/*
 * Builds one row per attribute when the loaded event arrives, and from then on works on those rows
 * alone. A click on a row's button moves a point from the unspent count to the row, and the reset
 * button moves all points back. Both end in Refresh, which redraws every label and decides which
 * buttons are shown.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Lets the player try out ways of spending the profile's attribute points. Nothing is saved.</summary>
public sealed class AttributesUIController : GameEventListener
{
    private const int PointsToSpend = 20;

    public required Label _unspentAttributesText;
    public required Label _charismaAttributesText;
    public required Label _agilityAttributesText;
    public required Label _techniqueAttributesText;
    public required Label _controlAttributesText;

    // What these four say at the load is their template, with "{0}" for the value.
    public required Label _charismaValueText;
    public required Label _agilityValueText;
    public required Label _techniqueValueText;
    public required Label _controlValueText;

    public required Button _resetAttributesButton;
    public required Button _charismaButton;
    public required Button _agilityButton;
    public required Button _techniqueButton;
    public required Button _controlButton;

    private int _unspentAttributes;
    private Row[] _rows = [];

    protected override void OnCreated() => _resetAttributesButton.Clicked.Listen(TakeAllBack);

    protected override void AddListeners() => Hear<ProfileEvents.AttributesLoadedEvent>(OnAttributesLoaded);

    protected override void RemoveListeners() => StopHearing();

    private void OnAttributesLoaded(ProfileEvents.AttributesLoadedEvent e)
    {
        var config = e._attributesConfig;
        // Each load starts again from this fixed budget.
        _unspentAttributes = PointsToSpend;
        _rows =
        [
            new(
                _charismaAttributesText,
                _charismaValueText,
                _charismaButton,
                config._charismaBaseValue,
                e._charismaAttributes
            ),
            new(
                _agilityAttributesText,
                _agilityValueText,
                _agilityButton,
                config._agilityBaseValue,
                e._agilityAttributes
            ),
            new(
                _techniqueAttributesText,
                _techniqueValueText,
                _techniqueButton,
                config._techniqueBaseValue,
                e._techniqueAttributes
            ),
            new(
                _controlAttributesText,
                _controlValueText,
                _controlButton,
                config._controlBaseValue,
                e._controlAttributes
            ),
        ];
        foreach (var row in _rows)
        {
            // Drops the listener of an earlier load, which would otherwise still change a
            // discarded row and lower the unspent count a second time per click.
            row.Button.Clicked.ClearListeners();
            row.Button.Clicked.Listen(() => SpendOn(row));
        }
        Refresh();
    }

    /// <summary>
    /// Does not check the budget itself: it relies on Refresh having hidden the buttons once
    /// nothing is left.
    /// </summary>
    private void SpendOn(Row row)
    {
        _unspentAttributes--;
        row.Points++;
        Refresh();
    }

    /// <summary>
    /// Points that came with the load are returned too: 20 unspent and a row loaded with 3 make 23.
    /// </summary>
    private void TakeAllBack()
    {
        foreach (var row in _rows)
        {
            _unspentAttributes += row.Points;
            row.Points = 0;
        }
        Refresh();
    }

    private void Refresh()
    {
        _unspentAttributesText.Text = $"{_unspentAttributes}";
        foreach (var row in _rows)
            row.Show(canSpend: _unspentAttributes > 0);
        // Shown while at least one row holds a point, since otherwise there is nothing to take
        // back.
        _resetAttributesButton.Node.SetShown(_rows.Sum(row => row.Points) > 0);
    }

    private sealed class Row(Label count, Label value, Button button, float baseValue, int points)
    {
        /// <summary>
        /// Kept apart because the label loses its "{0}" once a number is written into it.
        /// </summary>
        private readonly string _initialText = value.Text;

        public Button Button { get; } = button;
        public int Points { get; set; } = points;

        public void Show(bool canSpend)
        {
            count.Text = $"{Points}";
            // With a base value of 0.5 and 4 points, "+{0}" becomes "+2".
            value.Text = _initialText.Replace("{0}", $"{baseValue * Points}");
            Button.Node.SetShown(canSpend);
        }
    }
}
