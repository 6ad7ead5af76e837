using System.Text.RegularExpressions;
using Corvale.Content;
using Corvale.Content.Sound;

namespace Corvale.Tests;

public sealed class ContentTests
{
    [Fact]
    public void Every_text_is_in_every_language_with_the_same_blanks_to_fill()
    {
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

        static string Blanks(string text) =>
            string.Concat(Regex.Matches(text, @"[{\[]\d[}\]]").Select(blank => blank.Value).Order());
    }

    [Fact]
    public void Every_scene_builds_and_asks_only_for_texts_and_sounds_that_exist()
    {
        List<string> faults = [];
        using var game = new Installation();
        game.LaunchToMenu(_ =>
        {
            var sounds = SoundBank.Player();
            var hubSounds = SoundBank.HubSounds();
            var components = Stage
                .SceneNames.Select(Stage.Build)
                .SelectMany(scene => scene.Roots)
                .SelectMany(root => root.FindAllBelow<Component>(includeHidden: true));

            foreach (var component in components)
            {
                if (component is LocalizedLabel label && TextTables.Find(label.Key) is null)
                    faults.Add($"{label.Node.Path}: text '{label.Key}'");
                foreach (var id in SoundIdsOf(component))
                    if (sounds.GetAudioData(id) is null && hubSounds.GetAudioByID(id) is null)
                        faults.Add($"{component.Node.Path}: sound '{id}'");
            }
        });

        Assert.Empty(faults);
    }

    private static IEnumerable<string> SoundIdsOf(Component component) =>
        component
            .GetType()
            .GetFields()
            .Where(field => Regex.IsMatch(field.Name, "(sound|audio|whistle)(id|name)$", RegexOptions.IgnoreCase))
            .Select(field => field.GetValue(component))
            .OfType<string>()
            .Where(id => id.Length > 0);
}
