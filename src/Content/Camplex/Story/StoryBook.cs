/*
 * Makes the story's actors and chapters available as resources. Register ties each folder to a
 * method that supplies its assets: Cast lists the speakers, and Chapters reads the data file and
 * turns every entry into an episode. Texts, speakers and links between episodes are checked during
 * the conversion, so a mistake in the data raises an error that names the file instead of
 * surfacing in the middle of a conversation.
 */
namespace Corvale.Content.Camplex;

/// <summary>Turns the story's data file into chapters. Line n of an episode has the text key "story_KEY_n".</summary>
public static class StoryBook
{
    private const string File = "Camplex/story.json";

    public static void Register()
    {
        // Line looks speakers up in this folder while chapters are being built, so it has to be
        // registered by then.
        Resources.RegisterFolder("Narrative/Actors", Cast);
        Resources.RegisterFolder("Narrative", Chapters);
    }

    private static IEnumerable<Asset> Cast() =>
        [
            Actor("Marta", "Marta Brill", Speakers.Coach),
            Actor("Tobb", "Old Tobb", Speakers.Groundsman),
            Actor("Pip", "Pip", Speakers.Crow),
        ];

    private static NarrativeActor Actor(string name, string displayName, Sprite picture) =>
        new()
        {
            Name = $"actor@{name}",
            displayName = displayName,
            defaultSprite = picture,
        };

    /// <summary>
    /// The outer array holds the chapters, and the position gives the name: the first becomes
    /// Chapter@1. Moving a chapter in the file renames it.
    /// </summary>
    private static IEnumerable<Asset> Chapters() =>
        DataFile
            .Read<EpisodeEntry[][]>(File)
            .Select(
                (entries, index) =>
                    new NarrativeChapter
                    {
                        Name = $"Chapter@{index + 1}",
                        episodes = [.. entries.Select(entry => Episode(entry, entries))],
                    }
            );

    /// <summary>
    /// The number of speakers sets the number of lines. Key "intro" with the speakers Marta and Pip
    /// gives story_intro_1 for Marta and story_intro_2 for Pip. The first two answers are used, and
    /// a missing one becomes an empty option.
    /// </summary>
    private static NarrativeEpisode Episode(EpisodeEntry entry, EpisodeEntry[] chapter)
    {
        var answers = entry.Answers ?? [];
        return new()
        {
            key = entry.Key,
            lines = [.. entry.Speakers.Select((speaker, index) => Line(speaker, $"story_{entry.Key}_{index + 1}"))],
            op1 = Answer(answers.ElementAtOrDefault(0)),
            op2 = Answer(answers.ElementAtOrDefault(1)),
            externalOp = entry.Button is { } button ? new() { text = button.Text, actions = Actions(button) } : new(),
            yOffset = entry.Lift,
            onSkip = entry.SkipEndsChapter ? [VellNarrativeActions.EndChapter] : [],
        };

        Option Answer(AnswerEntry? answer) =>
            answer is null ? new() : new() { localizationKey = answer.Text, actions = Actions(answer) };

        // The order of the cases matters. A known next episode wins even if EndsChapter is also
        // set, and an unknown one fails here. The search covers this chapter alone, so a link into
        // another chapter counts as unknown. With neither set, the answer has no actions.
        ActionList Actions(AnswerEntry answer) =>
            answer switch
            {
                { Starts: { } next } when chapter.Any(other => other.Key == next) =>
                [
                    () => VellNarrativeActions.StartEpisode(next),
                ],
                { Starts: { } next } => throw DataFile.Error(
                    File,
                    $"'{entry.Key}' leads to the unknown episode '{next}'"
                ),
                { EndsChapter: true } => [VellNarrativeActions.EndChapter],
                _ => [],
            };
    }

    private static NarrativeEpisode.Line Line(string speaker, string key) =>
        new()
        {
            localizationKey = TextTables.Find(key) is null
                ? throw DataFile.Error(File, $"there is no text '{key}'")
                : key,
            actor = Resources.Load<NarrativeActor>($"Narrative/Actors/actor@{speaker}")
                ?? throw DataFile.Error(File, $"nobody is called '{speaker}'"),
        };

    /// <summary>
    /// The defaults let the data leave out everything but the key and the speakers.
    /// </summary>
    private sealed record EpisodeEntry(
        string Key,
        string[] Speakers,
        AnswerEntry[]? Answers = null,
        AnswerEntry? Button = null,
        bool SkipEndsChapter = false,
        float Lift = 0
    );

    private sealed record AnswerEntry(string Text, string? Starts = null, bool EndsChapter = false);
}
