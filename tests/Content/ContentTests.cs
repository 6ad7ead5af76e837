/*
 * Checks that the names and texts which the compiler cannot check lead to something that exists.
 * The first test compares the text files alone; the others run inside Play.FromMenu, because they
 * ask the running game for its scenes, texts and sounds. Names come from two sides: from the
 * fields of components in scenes that are built here, and from the source code, searched by
 * pattern. The searches of the source end in AssertAllExist, and both sides judge a sound by
 * IsSound.
 */
using System.Text.RegularExpressions;
using Corvale.Content;

namespace Corvale.Tests;

public sealed class ContentTests
{
    /// <summary>Named only by older handlers that no scene holds or no event reaches.</summary>
    private static readonly string[] NeverAskedFor = ["ActorShow", "Level Won", "Level Failed"];

    [Fact]
    public void Every_text_is_in_every_language_with_the_same_blanks_to_fill()
    {
        // Sorted, because the keys of each text are sorted too and then compared in sequence: a
        // missing language and a surplus one both count as faults.
        var languages = DataFile.Read<MultiFontItem[]>("Languages.json").Select(language => language.fontCode).Order();

        var faults =
            from path in DataFile.In("Texts")
            from text in DataFile.Read<Dictionary<string, Dictionary<string, string>>>(path)
            where
                !text.Value.Keys.Order().SequenceEqual(languages)
                || text.Value.Values.Any(string.IsNullOrWhiteSpace)
                || text.Value.Values.Select(Blanks).Distinct().Count() > 1
            select $"{path}: {text.Key}";

        Assert.Empty(faults);

        // Sorting lets a translation move its blanks: "{0} of {1}" and "{1}: {0}" both give
        // "{0}{1}". A blank used twice in one language and once in another is a fault. The pattern
        // takes a single digit between the brackets.
        static string Blanks(string text) =>
            string.Concat(Regex.Matches(text, @"[{\[]\d[}\]]").Select(blank => blank.Value).Order());
    }

    [Fact]
    public void Every_scene_and_its_templates_build_and_ask_only_for_texts_and_sounds_that_exist()
    {
        List<string> faults = [];
        Play.FromMenu(_ =>
        {
            // Starts with the roots of the scenes and grows while it is emptied, as templates
            // found in components are built and queued. The set lets a template through once, so
            // templates that name each other do not keep the loop going for ever.
            var trees = new Queue<Node>(Stage.SceneNames.Select(Stage.Build).SelectMany(scene => scene.Roots));
            HashSet<Template> built = [];
            while (trees.TryDequeue(out var tree))
                foreach (var component in tree.FindAllBelow<Component>(includeHidden: true))
                {
                    // The empty pattern matches any field name, so the type alone decides.
                    // GetFields gives public fields, and a field that holds null or another type
                    // adds nothing.
                    foreach (var template in Settings<Template>(component, "").Where(built.Add))
                        trees.Enqueue(template.Build());

                    // The pattern is tied to the end of the field's name and ignores case:
                    // "tapSoundId" is looked at, "soundIds" is not. An empty id counts as no sound
                    // asked for.
                    faults.AddRange(
                        from id in Settings<string>(component, "(sound|audio|whistle)(id|name)$")
                        where id.Length > 0 && !IsSound(id)
                        select $"{component.Node.Path}: sound '{id}'"
                    );
                }
        });

        // An unknown text is an error in the log.
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_text_that_the_code_names_exists() =>
        Play.FromMenu(_ =>
        {
            // A family is what stands before the first underscore of a key, as "cards" in
            // "cards_Title". The search below then takes literals such as "cards_Play" for texts,
            // but passes over "btn_field", which has a small letter after the underscore.
            var families = DataFile
                .In("Texts")
                .SelectMany(path => DataFile.Read<Dictionary<string, object>>(path).Keys)
                .Where(key => key.Contains('_'))
                .Select(key => key.Split('_')[0])
                .Distinct();

            AssertAllExist(
                [
                    .. SourceCode.Literals($@"({string.Join('|', families)})_[A-Z]\w*"),
                    .. SourceCode.Arguments(@"LocalizationManager\.GetValue|ShowStatus"),
                    .. Enum.GetNames<StorageTrouble>().Select(trouble => $"warning_{trouble}"),
                ],
                key => TextTables.Find(key) is not null
            );
        });

    [Fact]
    public void Every_scene_resource_and_sound_that_the_code_names_exists() =>
        Play.FromMenu(_ =>
        {
            // The trials name theirs too, and the command line adds them to the game's.
            Trials.TrialContent.Register();
            var scenes = SourceCode.Arguments(
                @"Stage\.(LoadAlone|LoadBeside|Unload|FindScene)|(Add|Load)SceneAsync|(Add|Show|Open|Unload)Overlay\w*"
                    + @"|EnterMatch|UnloadEndGame"
            );
            var environments = CorvaleSceneManager.Instance.environmentMockLibrary.environments;
            AssertAllExist(
                [.. scenes, .. environments.SelectMany(set => new[] { set.camplex, set.stadium })],
                Stage.SceneNames.Contains
            );

            // A path may name one resource or a folder, so it passes if either way of loading
            // finds something.
            AssertAllExist(SourceCode.Arguments(@"Resources\.(Load|LoadAll|Require)<[\w<>]+>"), path =>
                Resources.Load<object>(path) is not null || Resources.LoadAll<object>(path).Length > 0
            );

            AssertAllExist(SourceCode.Arguments(@"GameAudio\.(Play|Stop)|PlayAudio"), IsSound);
        });

    private static void AssertAllExist(List<string> names, Func<string, bool> exists)
    {
        // A pattern that no longer matches the code would find no names, and the check after it
        // would then pass without checking anything.
        Assert.NotEmpty(names);
        // Joining the missing names to one string makes a failure show them together instead of
        // stopping at the first.
        Assert.Equal("", string.Join(", ", names.Distinct().Except(NeverAskedFor).Where(name => !exists(name))));
    }

    /// <summary>
    /// The game has two stores of sounds, and an id is good if either knows it. A store that is not
    /// there counts as not knowing it.
    /// </summary>
    private static bool IsSound(string id) =>
        AudioManager<CorvaleAudioTypes>.Instance?.GetAudioData(id) is not null
        || Stage.Find<BaseAudioManager>()?.GetAudioByID(id) is not null;

    /// <summary>What a scene has put in the fields of a component, singly or in lists.</summary>
    private static IEnumerable<T> Settings<T>(Component component, string fieldPattern) =>
        component
            .GetType()
            .GetFields()
            .Where(field => Regex.IsMatch(field.Name, fieldPattern, RegexOptions.IgnoreCase))
            .Select(field => field.GetValue(component))
            .SelectMany(value => value is T single ? [single] : value as IEnumerable<T> ?? []);
}
