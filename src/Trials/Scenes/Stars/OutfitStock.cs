/*
 * Register ties five store folders to the lists read from the data file, with a Tailor method for
 * each kind to turn a look into a piece. Shelf does the tying and Priced adds the cost. The lists
 * are passed as functions, so registering does not read the file.
 */
using Corvale.Content;
using Corvale.Content.Stars;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>What the outfit shop sells, as Data/Stars/outfits.json lists it. What costs nothing is owned from the start.</summary>
public sealed record OutfitStock(
    OutfitStock.Item<ShirtLook>[] Shirts,
    OutfitStock.Item<TwoTone>[] Shorts,
    OutfitStock.Item<TwoTone>[] Socks,
    OutfitStock.Item<TwoTone>[] Boots,
    OutfitStock.Item<TwoTone>[] Balls
)
{
    /// <summary>
    /// Read on first use and then kept, so all five shelves draw on the same data.
    /// </summary>
    private static OutfitStock Current => field ??= DataFile.Read<OutfitStock>("Stars/outfits.json");

    public static void Register()
    {
        Shelf("Upper", () => Current.Shirts, Tailor.Shirt);
        Shelf("Lower", () => Current.Shorts, Tailor.Shorts);
        Shelf("Socks", () => Current.Socks, Tailor.Socks);
        Shelf("Foot", () => Current.Boots, Tailor.Boots);
        Shelf("Ball", () => Current.Balls, Tailor.Ball);
    }

    /// <summary>
    /// TLook ties a list to its maker: shirts take a ShirtLook, the others a TwoTone.
    /// </summary>
    private static void Shelf<TLook>(
        string folder,
        Func<Item<TLook>[]> items,
        Func<string, TLook, PurchasableCosmeticInfo> make
    ) =>
        Resources.RegisterFolder(CorvaleCustomizeController.StorePath + folder, () =>
            items().Select(item => Priced(make(item.Name, item.Look), item.Price))
        );

    private static PurchasableCosmeticInfo Priced(PurchasableCosmeticInfo piece, int price)
    {
        // A price of 0 marks the piece as unlocked from the start, yet it still gets a price
        // entry, of 0.
        piece._unlockedOnStart = price == 0;
        piece._prices = [new(CorvaleCustomizeButton.Currency, price)];
        return piece;
    }

    public sealed record Item<TLook>(string Name, int Price, TLook Look);
}
