using Newtonsoft.Json;

namespace Corvale.Game.Core;

/// <summary>The base of every card: tricks, stars, machines and props.</summary>
public class Card : Asset
{
    [JsonIgnore]
    public string _cardName = "";

    [JsonIgnore]
    public string CardName => _cardName;

    public virtual string GetCardName() => _cardName;
}
