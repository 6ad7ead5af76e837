/*
 * Has Tailor make an outfit for each star of the current squad, keeps the result, and offers the
 * pieces as resource folders by kind. Presets and Archived are built on first use and then reused,
 * so the folders and ProfileOf hand out the very same objects. A squad that changes after that
 * first use does not alter them.
 */
using static Corvale.Game.Characters.ActorCosmeticProfileData;

namespace Corvale.Content.Stars;

/// <summary>The outfit of every star, and the resource folders that hold their pieces.</summary>
public static class Wardrobe
{
    public static ActorPresetsInfo Presets =>
        field ??= new()
        {
            Name = "Stars",
            _actorPresets =
            [
                .. Squad.Current.Stars.Select(star => new BaseCosmeticController.ActorPresetData(
                    star.Key,
                    Preset(star)
                )),
            ],
        };

    /// <summary>The training kit of stars who are no longer on offer.</summary>
    public static ActorPresetInfo Archived => field ??= Preset("Archived", Squad.Current.ArchivedKit);

    /// <summary>
    /// Looks up by the star's key, not the name used for its pieces, and throws if no preset has
    /// that key.
    /// </summary>
    public static ActorCosmeticProfileData ProfileOf(string starKey) =>
        Presets.ActorPresets.First(preset => preset.ActorKey == starKey).Profile.Profile;

    public static void Register()
    {
        Folder(SkinsPrefix, outfit => outfit.Skin);
        Folder(HeadsPrefix, outfit => outfit.Head);
        Folder(UpperBodiesPrefix, outfit => outfit.UpperBody);
        Folder(ExtraUpperBodiesPrefix, outfit => outfit.ExtraUpperBody);
        Folder(LowerBodiesPrefix, outfit => outfit.LowerBody);
        Folder(ShoesPrefix, outfit => outfit.Shoes);
        Folder(SocksPrefix, outfit => outfit.Socks);
    }

    private static void Folder(string name, Func<ActorCosmeticProfileData, Asset?> piece) =>
        Resources.RegisterFolder($"{CosmeticPrefix}/{name}", () =>
            Presets
                .ActorPresets.Select(entry => entry.Profile)
                .Append(Archived)
                .Select(preset => piece(preset.Profile))
                .OfType<Asset>()
        );

    private static ActorPresetInfo Preset(Squad.Star star)
    {
        // The kit comes first, then the parts that belong to the person are added to the same
        // profile. The archived kit stops after the first step.
        var preset = Preset(star.Name, star.Look.Kit);
        preset.Profile.Gender = star.Look.Gender;
        preset.Profile.Skin = Tailor.Skin($"{star.Name} Skin", star.Look.Face);
        preset.Profile.Head = Tailor.Head($"{star.Name} Hair", star.Look.Hair, star.Look.Face);
        return preset;
    }

    /// <summary>
    /// The owner's name prefixes each piece, so the archived shirt is called "Archived Shirt".
    /// </summary>
    private static ActorPresetInfo Preset(string owner, KitLook kit) =>
        new()
        {
            Name = owner,
            _profile = new()
            {
                UpperBody = Tailor.Shirt($"{owner} Shirt", kit.Shirt),
                ExtraUpperBody = kit.Extra is { } extra ? Tailor.Extra($"{owner} {extra.Kind}", extra) : null,
                LowerBody = Tailor.Shorts($"{owner} Shorts", kit.Shorts),
                Socks = Tailor.Socks($"{owner} Socks", kit.Socks),
                Shoes = Tailor.Boots($"{owner} Boots", kit.Boots),
            },
        };
}
