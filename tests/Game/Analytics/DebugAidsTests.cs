/*
 * Tests for the clickable link text, the tap counter on the options screen and the list of stored
 * crashes. The link and crash tests put widgets on a bare stage through Rig.Run, while the tap
 * test launches a whole installation and goes through its menu. Each swaps an outlet of the game,
 * namely the browser, the clipboard or the crash store, for one it can read back, and does so
 * before the first click or frame that might use it.
 */
using Corvale.Content.Widgets;

namespace Corvale.Tests;

public sealed class DebugAidsTests
{
    [Theory]
    [InlineData("https://corvale.example/terms", true)]
    [InlineData("mailto:help@corvale.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_a_click_on_a_web_or_mail_link_opens_anything(string address, bool opens) =>
        Rig.Run(rig =>
        {
            List<string> opened = [];
            // AbsoluteUri returns the normalised form, so the addresses above must already be in
            // it: one with a host but no path would gain a slash and no longer equal its input.
            Browser.Opener = uri => opened.Add(uri.AbsoluteUri);
            var text = Ui.Text("text", $"Please read <link=\"{address}\">all of this</link>")
                .With(new URLAccessLinkTMP());
            Stage.Add(Ui.Canvas("canvas", 0).With(text));

            // An accepted address is expected once although three places are clicked, so clicks
            // that miss the linked words must open nothing.
            foreach (var point in (Vector2[])[new(440, 960), new(640, 960), new(640, 1100)])
            {
                Touchscreen.Press(0, point);
                Touchscreen.Release(0, point);
            }
            rig.Frames();

            Assert.Equal(opens ? [address] : [], opened);
        });

    [Fact]
    public void The_fifth_tap_copies_the_players_id_and_no_short_cut_is_left_in_the_game()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            List<string> copied = [];
            Clipboard.Writer = copied.Add;
            player.Press("BTN_Options");
            for (var tap = 0; tap < 5; tap++)
            {
                // Checked before each press, the fifth included, so the id may appear only after
                // the fifth.
                Assert.False(player.Sees("PlayerId"));
                player.Press("btn_playerId");
            }

            // Merging both sources into one list also proves that the id was copied exactly once:
            // a second copy would make three entries.
            Assert.Equal(
                [PlayfabNetworkService.PlayFabID, PlayfabNetworkService.PlayFabID],
                [.. copied, player.Read("PlayerId")]
            );
            Assert.Null(player.WaitFor("OptionsCanvas").FindBelow<DebugTool>(includeHidden: true));
        });
    }

    [Fact]
    public void A_stored_crash_can_be_logged_and_removed() =>
        Rig.Run(rig =>
        {
            var folder = Directory.CreateTempSubdirectory("corvale-crashes-");
            using var store = new Services.Storage.CrashFolder(folder.FullName);
            CrashReports.Store = store;
            store.Add(new InvalidOperationException("the ball burst"));
            var list = Ui.Canvas("Crashes", 0).With(Ui.Text("Heading").Ref(out Label heading));
            List<Action> buttons = [];
            Stage.Add(
                list.With(
                    new Crashes
                    {
                        Heading = heading,
                        Rows = list,
                        BuildRow = Row,
                    }
                )
            );
            rig.Frames();

            // Row adds the log action ahead of the remove action, so the crash is logged while it
            // is still stored.
            buttons.ForEach(press => press());
            rig.Frames();

            Assert.Contains(rig.Log.Lines, line => line.Contains("the ball burst"));
            Assert.Empty(store.ReadAll());
            Assert.Null(Stage.Find("Row"));
            folder.Delete(recursive: true);

            Node Row(string caption, Action log, Action remove)
            {
                buttons.AddRange(log, remove);
                return new("Row");
            }
        });
}
