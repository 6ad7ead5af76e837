/*
 * Draws the three portraits of the story in code, as lists of shapes with SVG-style paths. Each
 * Draw method puts its list together and passes it to Bust, which sets the common box. Coach and
 * Groundsman share Shoulders, Head and Eye, while Crow has shapes of its own. Later shapes cover
 * earlier ones, so the order within a list is part of the picture. Each portrait is drawn once,
 * when the class is initialised.
 */
using Corvale.Content.Widgets;
using static Corvale.Platform.Interface.Figure;

namespace Corvale.Content.Camplex;

/// <summary>The faces of the story, drawn from the chest up in a box of 200 by 220.</summary>
public static class Speakers
{
    /// <summary>
    /// Must stay above the portraits. Static initialisers run from top to bottom, and drawing the
    /// portraits reads Line, so further down it would still have its default value.
    /// </summary>
    private static readonly Color Line = Color.Hex(0x2A1A17);

    public static Sprite Coach { get; } = DrawCoach(skin: Color.Hex(0xC68A5E), hair: Color.Hex(0x3B2420));
    public static Sprite Groundsman { get; } = DrawGroundsman(skin: Color.Hex(0xF0B896), hair: Color.Hex(0xE4E1DA));
    public static Sprite Crow { get; } = DrawCrow(feathers: Color.Hex(0x343F63));

    /// <summary>
    /// The long hair comes first so that it falls behind the head, and the fringe comes after Head
    /// so that it lies on the brow. The figure is mostly mirrored around x = 100: a point at x has
    /// its twin at 200 - x, as with the sleeve stripes that start at 26 and 174. The earrings sit
    /// at y = 108, the lower edge of the ears, which are centred on 96 with a radius of 12.
    /// </summary>
    private static Drawing DrawCoach(Color skin, Color hair) =>
        Bust([
            new("M128 38C168 14 192 58 178 100C172 118 176 132 186 140C152 142 146 112 148 86Z", hair.Lighter(0.06f)),
            Oval(100, 74, 52, 56, hair),
            .. Shoulders(Palette.TealLight, skin),
            new("M26 198Q36 174 68 166M174 198Q164 174 132 166", Palette.Amber, 7),
            new("M80 148L100 178L82 186L68 162ZM120 148L100 178L118 186L132 162Z", Palette.Chalk),
            new("M80 182L100 206L120 182", Palette.Ink, 3),
            Circle(100, 208, 8, Palette.Amber),
            Rectangle(100, 200, 19, 8, Palette.Amber, 2),
            .. Head(skin),
            Circle(56, 108, 4, Palette.Amber),
            Circle(144, 108, 4, Palette.Amber),
            new("M54 88C46 40 80 24 104 26C136 28 152 52 146 88C140 70 130 58 118 50C104 66 76 66 62 72Z", hair),
            new("M72 46Q90 32 112 36", hair.Lighter(0.22f), 4),
            .. Eye(81, 92, Color.Hex(0x5A3420)),
            .. Eye(119, 92, Color.Hex(0x5A3420)),
            new("M69 79Q79 72 90 77M110 77Q121 72 131 79", hair, 4),
            new("M95 109Q100 114 106 109", skin.Darker(0.28f), 3),
            new("M82 120Q100 125 118 120Q114 137 100 137Q86 137 82 120Z", Color.Hex(0x8A2F33)),
            new("M85 122Q100 126 115 122L113 128Q100 131 87 128Z", Color.White),
        ]);

    /// <summary>
    /// The side hair goes in before Head, so the face and ears overlap it. The moustache follows
    /// the mouth and hides its upper part, the nose lies on the moustache, and the cap comes last
    /// to cover the top of the skull.
    /// </summary>
    private static Drawing DrawGroundsman(Color skin, Color hair)
    {
        var (overalls, cap) = (Color.Hex(0x3F8F4A), Color.Hex(0x8A6B45));
        return Bust([
            .. Shoulders(Color.Hex(0xE9D9B0), skin),
            new("M62 220V196H138V220ZM56 168L72 163L78 198H62ZM144 168L128 163L122 198H138Z", overalls),
            Circle(71, 202, 5, Palette.Amber),
            Circle(129, 202, 5, Palette.Amber),
            Oval(57, 78, 11, 18, hair),
            Oval(143, 78, 11, 18, hair),
            .. Head(skin),
            .. Eye(81, 92, Color.Hex(0x3D6F8E)),
            .. Eye(119, 92, Color.Hex(0x3D6F8E)),
            new("M68 82Q78 75 91 81M109 79Q122 71 132 80", hair, 8),
            new("M90 135Q100 143 110 135", Color.Hex(0x8A2F33), 4),
            new(
                "M100 114C84 108 70 118 62 134C78 138 94 134 100 126C106 134 122 138 138 134C130 118 116 108 100 114Z",
                hair
            ),
            Oval(100, 108, 11, 10, Color.Hex(0xE8927C)),
            Oval(97, 104, 3, 2, Color.White.WithAlpha(0.5f)),
            new("M48 66C36 34 76 18 108 20C146 22 164 42 152 66Z", Brush.Down(cap.Lighter(0.15f), cap)),
            new("M50 66Q100 44 150 66Q152 74 140 71Q100 61 60 71Q48 74 50 66Z", cap.Darker(0.25f)),
            Oval(104, 20, 8, 4, cap.Darker(0.25f)),
        ]);
    }

    /// <summary>
    /// The head is turned to the right, so the pupils are not centred: they stand at 85 and 125 in
    /// eyes centred on 80 and 122. That is why the shared Eye does not fit here. The lower beak is
    /// drawn before the upper one, which overlaps it, and the scarf goes over the bottom of the
    /// head before its stripes go over the scarf.
    /// </summary>
    private static Drawing DrawCrow(Color feathers) =>
        Bust([
            new("M44 220C14 206 4 170 14 132C22 146 28 148 34 146C38 160 48 166 58 166Z", feathers.Darker(0.2f)),
            new("M36 220C36 170 60 140 100 140C140 140 166 170 166 220Z", Brush.Down(feathers, feathers.Darker(0.3f))),
            Oval(104, 214, 36, 6, feathers.Lighter(0.1f)),
            new(
                "M84 48C72 34 70 22 76 10C84 24 92 28 98 30C96 20 100 12 108 6C108 20 114 28 118 34C122 28 128 24 136 24C130 32 128 42 126 50Z",
                feathers
            ),
            Oval(100, 94, 60, 56, Brush.Down(feathers.Lighter(0.14f), feathers)),
            new("M48 138Q100 164 152 138L156 158Q100 186 44 158Z", Palette.TealLight),
            new("M58 162L84 168L78 214L52 208Z", Palette.TealLight.Darker(0.12f)),
            new("M76 150L73 166M104 154V169M131 149L134 164M59 183L79 187M57 197L77 201", Palette.Amber, 7),
            Oval(80, 82, 18, 21, Color.White),
            Oval(122, 80, 17, 20, Color.White),
            Circle(85, 85, 9, Line),
            Circle(125, 83, 9, Line),
            Circle(88, 81, 3, Color.White),
            Circle(128, 79, 3, Color.White),
            new("M62 58L90 57M112 52L138 58", feathers.Darker(0.45f), 6),
            new("M88 114Q124 112 158 130Q112 146 88 114Z", Palette.Amber.Darker(0.22f)),
            new("M84 112C88 92 112 92 128 98C148 104 166 110 180 120C148 122 110 124 84 112Z", Palette.Amber),
            Oval(112, 104, 4, 2, Palette.Amber.Darker(0.45f)),
        ]);

    private static Drawing Bust(Figure[] figures) => new(200, 220, figures);

    /// <summary>
    /// The neck starts at y = 130 while the chin reaches down to 148, so Head has to be drawn
    /// afterwards to hide the overlap. The darker skin makes the neck look shaded by the head.
    /// </summary>
    private static Figure[] Shoulders(Color shirt, Color skin) =>
        [
            new("M14 220C16 178 44 164 82 156H118C156 164 184 178 186 220Z", Brush.Down(shirt, shirt.Darker(0.22f))),
            new("M84 130H116V158L100 178L84 158Z", skin.Darker(0.16f)),
        ];

    /// <summary>
    /// The ears are centred on 56 and 144, almost on the edges of the face at 57 and 143. The face
    /// is drawn over them and leaves the outer halves showing.
    /// </summary>
    private static Figure[] Head(Color skin) =>
        [
            Oval(56, 96, 8, 12, skin.Darker(0.08f)),
            Oval(144, 96, 8, 12, skin.Darker(0.08f)),
            new(
                "M57 80C57 26 143 26 143 80C143 126 124 148 100 148C76 148 57 126 57 80Z",
                Brush.Down(skin.Lighter(0.1f), skin)
            ),
            Oval(72, 112, 9, 6, Palette.Miss.WithAlpha(0.25f)),
            Oval(128, 112, 9, 6, Palette.Miss.WithAlpha(0.25f)),
        ];

    /// <summary>
    /// Takes the centre of the eye. The iris, pupil and glint are shifted to the right by the same
    /// amount in either eye, so a pair looks in one direction. For an eye at 81, 92 the lid runs
    /// from 71, 91 to 91, 91 and bends towards 81, 78. The invariant format keeps a decimal comma
    /// out of the path, where it would be read as a separator.
    /// </summary>
    private static Figure[] Eye(float x, float y, Color iris) =>
        [
            Oval(x, y, 9, 8, Color.White),
            Circle(x + 1, y, 6, iris),
            Circle(x + 1, y, 3, Line),
            Circle(x + 3, y - 2, 1.6f, Color.White),
            new(FormattableString.Invariant($"M{x - 10} {y - 1}Q{x} {y - 14} {x + 10} {y - 1}"), Line, 2.5f),
        ];
}
