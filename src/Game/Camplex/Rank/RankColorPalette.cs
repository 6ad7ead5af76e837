/*
 * Finds colour lists by key in one palette asset, keeping the frame colours and the archived
 * colour in static fields after their first use.
 */
namespace Corvale.Game.Camplex;

/// <summary>The colours that tint a star's card by the star's rank.</summary>
public sealed class RankColorPalette : Asset
{
    public const string Path = "RankColorPalette";

    public List<ColorPalette> palettes = [];
    public Color archivedFrameColor;

    private static List<Color>? Frames;
    private static Color? ArchivedFrame;

    public static IReadOnlyList<Color> Frame => Frames is { Count: > 0 } ? Frames : Frames = Get("frame").colors;
    public static IReadOnlyList<Color> Info => Get("info").colors;

    private static RankColorPalette Asset => Resources.Require<RankColorPalette>(Path);

    /// <summary>
    /// Throws when no palette has the key, so the asset must contain "frame" and "info".
    /// </summary>
    public static ColorPalette Get(string key) => Asset.palettes.First(palette => palette.key == key);

    public static Color GetArchivedFrame() => ArchivedFrame ??= Asset.archivedFrameColor;

    /// <summary>
    /// The rank is a direct index, so rank 0 takes the first colour and a rank past the list
    /// throws; an archived star skips the lookup.
    /// </summary>
    public static Color GetFrame(int starRank, bool archived) => archived ? GetArchivedFrame() : Frame[starRank];

    public sealed class ColorPalette
    {
        public string key = "";
        public List<Color> colors = [];
    }
}
