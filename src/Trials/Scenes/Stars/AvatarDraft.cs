/*
 * The draft holds one outfit and redraws the given picture when it is created and after each
 * gender or skin event it hears. The nested buttons and rail tell their base classes what the
 * outfit is now, reading the draft's private field directly. Data thus goes round: a component
 * reads the outfit, an event reports the choice, and the draft stores it.
 */
using Corvale.Content.Stars;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The avatar that is being made: it follows the player's choices and keeps its picture up to date.</summary>
public sealed class AvatarDraft(Image picture) : GameEventListener
{
    /// <summary>
    /// Starts from the first star of the current squad, without the extra upper piece.
    /// </summary>
    private readonly ActorCosmeticProfileData _outfit = new(Wardrobe.ProfileOf(Squad.Current.Stars[0].Key))
    {
        ExtraUpperBody = null,
    };

    public static SkinCosmeticInfo[] Skins =>
        Resources.LoadAll<SkinCosmeticInfo>(ActorCosmeticProfileData.CosmeticPrefix);

    protected override void OnCreated() => Retake();

    protected override void AddListeners()
    {
        Hear<CosmeticEvents.ChangePlayerGenderEvent>(OnGenderChanged);
        Hear<CosmeticEvents.ChangePlayerSkinColorEvent>(OnSkinChanged);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnGenderChanged(CosmeticEvents.ChangePlayerGenderEvent change)
    {
        // Parse throws if the text names no member of GenderType.
        _outfit.Gender = Enum.Parse<GenderType>(change.Gender);
        Retake();
    }

    private void OnSkinChanged(CosmeticEvents.ChangePlayerSkinColorEvent change)
    {
        // An unknown ID leaves the skin null, which SkinButton then reports as an empty string.
        _outfit.Skin = Array.Find(Skins, skin => skin.ID == change.SkinColor);
        Retake();
    }

    private void Retake()
    {
        // The head is borrowed from the second star of the chosen gender, as ElementAt counts from
        // zero. The squad needs at least two stars of each gender on offer, or this throws.
        var stylist = Squad.Current.Stars.Where(star => star.Look.Gender == _outfit.Gender).ElementAt(1);
        _outfit.Head = Wardrobe.ProfileOf(stylist.Key).Head;
        picture.Sprite = Portraits.HalfLength(new(_outfit));
    }

    public sealed class GenderButton(AvatarDraft draft) : AvatarChangeGenderButton
    {
        protected override string GetGenderData() => $"{draft._outfit.Gender}";
    }

    public sealed class SkinButton(AvatarDraft draft) : AvatarChangeSkinColorButton
    {
        protected override string GetSkinColorData() => draft._outfit.Skin?.ID ?? "";
    }

    public sealed class Rail(AvatarDraft draft) : CustomizeController
    {
        protected override string[] GetCosmeticData()
        {
            var outfit = draft._outfit;
            // Positions carry the meaning here: gender goes first, then these six in this order. A
            // missing piece becomes an empty string rather than being dropped, so the result has
            // seven entries whatever is worn.
            BaseCosmeticInfo?[] pieces =
            [
                outfit.Skin,
                outfit.Head,
                outfit.UpperBody,
                outfit.LowerBody,
                outfit.Shoes,
                outfit.Socks,
            ];
            return [$"{outfit.Gender}", .. pieces.Select(piece => piece?.ID ?? "")];
        }
    }
}
