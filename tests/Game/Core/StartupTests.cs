/*
 * Tests what is settled as the application starts: graphics quality, language, texts, web answers
 * and fonts. Each test sets the device, the preferences or the internet link first and then starts
 * the part that reads them, because the outcome depends on what is in place at that moment.
 * StartApplication does this for the quality tests, and CannedLink stands in for the network.
 */
using Corvale.Content;

namespace Corvale.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// The cases sit on the limits: 2048 is still low, one megabyte more is medium, and 4096 is
    /// already high.
    /// </summary>
    [Theory]
    [InlineData(2048, Quality.Low)]
    [InlineData(2049, Quality.Medium)]
    [InlineData(4096, Quality.High)]
    public void Quality_starts_from_the_devices_memory(int megabytes, int expected) =>
        Rig.Run(_ =>
        {
            StartApplication(megabytes);
            Assert.Equal(expected, Quality.Level);
        });

    [Fact]
    public void Quality_drops_after_three_slow_seconds_even_if_the_game_was_once_frozen() =>
        Rig.Run(rig =>
        {
            StartApplication(megabytes: 8192);
            Clock.TimeScale = 0;
            rig.Frames(5);
            Clock.TimeScale = 0.5f;
            rig.Wait(5);

            // 70 frames of 1/25 second make 2.8 seconds, just short of three, so quality holds.
            // The next 70 bring it to 5.6, and it drops from high straight to low.
            rig.Frames(70, secondsEach: 1 / 25f);
            Assert.Equal(Quality.High, Quality.Level);
            rig.Frames(70, secondsEach: 1 / 25f);
            Assert.Equal(Quality.Low, Quality.Level);
        });

    /// <summary>
    /// The device's language counts only if the game has it, so "ja" ends as "en", while a stored
    /// "es" wins over the device's "pt". The result is also written back to the preferences.
    /// </summary>
    [Theory]
    [InlineData("pt", null, "pt")]
    [InlineData("ja", null, "en")]
    [InlineData("pt", "es", "es")]
    public void The_language_is_the_stored_one_or_else_the_devices_or_else_the_default(
        string device,
        string? stored,
        string expected
    ) =>
        Rig.Run(_ =>
        {
            GameContent.Register();
            Device.Language = device;
            if (stored is not null)
                Preferences.SetString("PLK", stored);

            LocalizationManager.Initialize();

            Assert.Equal((expected, expected), (TextTables.Language, Preferences.GetString("PLK")));
        });

    /// <summary>
    /// A list without the current language yields an empty text, not another language's; text that
    /// is no such list is returned as it stands.
    /// </summary>
    [Theory]
    [InlineData("""[{"Key":"es","Text":"Hola"},{"Key":"en","Text":"Hello"}]""", "Hello")]
    [InlineData("""[{"Key":"es","Text":"Hola"}]""", "")]
    [InlineData("Plain words", "Plain words")]
    public void A_multilingual_text_yields_the_current_language(string text, string expected) =>
        Rig.Run(_ => Assert.Equal(expected, LocalizationManager.GetMyValue(text)));

    [Theory]
    [InlineData(true, "[7]", true)]
    [InlineData(true, "<html>", false)]
    [InlineData(false, "[7]", false)]
    public void A_web_request_always_calls_back(bool arrives, string body, bool succeeds) =>
        Rig.Run(rig =>
        {
            // A body that arrives but cannot be read as numbers must end like a failed request: no
            // value, an empty text and false, in a single answer.
            Internet.Link = new CannedLink(new(arrives ? WebOutcome.Success : WebOutcome.HttpError, body));
            List<(int?, string, bool)> answers = [];

            WebRequest.Instance.GetWebRequest<int[]>("", (value, text, ok) => answers.Add((value?[0], text, ok)));
            rig.Frames(2);

            Assert.Equal([succeeds ? (7, body, true) : (null, "", false)], answers);
        });

    [Fact]
    public void A_language_may_bring_its_own_fonts_and_the_next_one_still_knows_the_headings() =>
        Rig.Run(_ =>
        {
            Resources.RegisterFolder(MultiFontItem.Folder, () => [
                    new MultiFontItem { fontCode = "en" },
                    new MultiFontItem { fontCode = "es", EnableChangeFont = false },
                    new MultiFontItem
                    {
                        fontCode = "pt",
                        FontAsset = Font.Strong,
                        tmpFontAsset = Font.Strong,
                    },
                ]);
            // The heading is hidden when it is added, so a change of font has to reach inactive
            // labels as well.
            var heading = Stage.Add("Heading").Hide().Add(new Label { Font = Font.Display });
            var body = Stage.Add("Body").Add(new Label());
            Stage.Add("Fonts").Add(new MultiFontLanguageBehaviour());

            Assert.Equal((Font.Strong, Font.Strong), FontsIn("pt"));
            // Neither "es", which has font changes turned off, nor a language without an item
            // touches the labels, so both keep the font that "pt" gave them.
            Assert.Equal((Font.Strong, Font.Strong), FontsIn("es"));
            Assert.Equal((Font.Strong, Font.Strong), FontsIn("unknown"));
            // By now both labels have the same font, so telling the heading from the body takes a
            // record of what each had before.
            Assert.Equal((Font.Display, Font.Body), FontsIn("en"));

            (Font, Font) FontsIn(string language)
            {
                LocalizationManager.ChangeLanguage(language);
                return (heading.Font, body.Font);
            }
        });

    private static void StartApplication(int megabytes)
    {
        // The memory has to be set before the controller is added, since the quality is chosen
        // from it at the start.
        Device.MemoryMegabytes = megabytes;
        Stage.Add("Application").Add(new AppEventsController { EventData = new() });
    }

    /// <summary>
    /// Gives the same finished answer to each request and is always reachable, so a failure can
    /// come only from the answer itself.
    /// </summary>
    private sealed class CannedLink(WebAnswer answer) : IInternetLink
    {
        public bool IsReachable => true;

        public Task<bool> Echo(string address, TimeSpan timeout) => Task.FromResult(true);

        public Task<WebAnswer> Get(string url) => Task.FromResult(answer);
    }
}
