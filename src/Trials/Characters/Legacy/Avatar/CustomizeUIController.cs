namespace Corvale.Trials.Characters.Legacy;

/// <summary>The four shelves of the older outfit screen.</summary>
public enum CustomizeCatalog
{
    NONE,
    UPPER,
    LOWER,
    FOOT,
    BALL,
}

/// <summary>Holds the widgets of the older outfit screen, and the ids of what is worn on it.</summary>
public sealed class CustomizeUIController : Component
{
    public Button? _upperButton;
    public Button? _lowerButton;
    public Button? _footButton;
    public Button? _ballButton;
    public Label? _eventpointText;
    public Template? _itemTemplate;
    public Node? _customizeContent;
    public string[] currentCosmetics = [];

    public string CurrentUpperBody => currentCosmetics[0];
    public string CurrentLowerBody => currentCosmetics[1];
    public string CurrentFoot => currentCosmetics[2];
    public string CurrentBall => currentCosmetics[3];
}
