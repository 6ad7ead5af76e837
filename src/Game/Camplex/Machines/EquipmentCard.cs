namespace Corvale.Game.Camplex;

/// <summary>One kind of training machine.</summary>
public sealed class EquipmentCard : Card
{
    private static List<EquipmentCard>? _equipments;

    /// <summary>The id under which machines are saved and priced, and the card's asset name.</summary>
    public string ID = "";
    public Attributes attributeType;
    public Sprite? icon;
    public Sprite? previewImage;
    public int OrderIndex;
    public Template[] models = [];

    /// <summary>Every machine card, in the order of the shop.</summary>
    public static IReadOnlyList<EquipmentCard> Equipments
    {
        get
        {
            _equipments ??= [.. Resources.LoadAll<EquipmentCard>("Equipments")];
            return _equipments = [.. _equipments.OrderBy(card => card.OrderIndex)];
        }
    }

    public static EquipmentCard? GetCard(string key) => Equipments.FirstOrDefault(card => card.Name == key);

    /// <summary>A machine looks the same at every rank.</summary>
    public Template GetModelByRank(int rank) => models[0];
}
