/*
 * Drives the game's ads by publishing game events, and checks what reaches a Board that stands in
 * for the real billboard and can be told to have no ads or to refuse a showing. WithAds installs
 * the board and loads the services stage, after which Initialize publishes the load event that
 * starts the ads. Events take effect over the following frames, so the tests run some before they
 * look.
 */
namespace Corvale.Tests;

public sealed class AdvertisingTests
{
    [Fact]
    public void A_failure_to_load_or_to_show_costs_one_try_and_no_more() =>
        WithAds(
            (rig, board) =>
            {
                var paid = 0;
                GameEventManager.Bus.Subscribe<DoubleCoinsRewardedEvent>(_ => paid++);
                Ask();
                board.HasAds = false;
                Initialize(rig);
                board.HasAds = true;

                // Ads can be had again, but the load during Initialize failed, and that costs this
                // request.
                Ask();
                Assert.Empty(board.Showings);
                board.CanShow = false;
                Ask();
                board.CanShow = true;
                Ask();
                // The refused showing has cost the request after it too, although CanShow was true
                // again by then. The next one succeeds.
                Assert.Empty(board.Showings);

                Ask();
                Assert.Single(board.Showings).Finish(true);
                rig.Frames(3);
                Assert.Equal(1, paid);

                void Ask()
                {
                    GameEventManager.Bus.Publish(new DoubleCoinsRequestEvent());
                    rig.Frames(2);
                }
            }
        );

    [Fact]
    public void The_request_after_a_consent_answer_carries_that_answer() =>
        WithAds(
            (rig, board) =>
            {
                Initialize(rig);
                PolicySave.AnswerIDFA(accept: true);
                GameEventManager.Bus.Publish(new PolicyEvents.AcceptIDFAEvent());
                rig.Frames();
                PolicySave.AnswerIDFA(accept: false);
                GameEventManager.Bus.Publish(new PolicyEvents.RejectIDFAEvent());
                rig.Frames();

                // Requests come in pairs: two at the start, two after the acceptance and two after
                // the refusal. The value is "0" only while the player's answer is yes.
                Assert.Equal(["1", "1", "0", "0", "1", "1"], board.Requests.Select(request => request.Extras["npa"]));
            }
        );

    [Theory]
    [InlineData(TutorialController.Waiting, 0)]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    public void A_stage_switch_shows_one_interstitial_from_step_15_even_after_a_reload(int step, int shown) =>
        WithAds(
            (rig, board) =>
            {
                // Loads the stage a second time. If listeners from the first load were still
                // subscribed, the single event below would bring up two showings.
                Stage.LoadAlone("Services");
                rig.Frames(3);
                Initialize(rig);

                TutorialController.CurrentID = step;
                GameEventManager.Bus.Publish(new CamplexEvents.BeforeMenuLoadEvent());

                Assert.Equal(shown, board.Showings.Count);
            }
        );

    private static void WithAds(Action<Rig, Board> test) =>
        Rig.Run(rig =>
        {
            // The service and the board are set before the stage is loaded, so what the stage adds
            // finds them from its first frame.
            var board = new Board();
            (Ads.Service, Ads.Billboard) = (new Services.Advertising.HouseAdService(), board);
            Stage.Register("Services", Content.Store.StoreContent.AddServices);
            Stage.LoadAlone("Services");
            rig.Frames(3);
            test(rig, board);
        });

    private static void Initialize(Rig rig)
    {
        GameEventManager.Bus.Publish(new CamplexEvents.Data.LoadEvent(new()));
        rig.Frames(3);
    }

    private sealed class Board : IBillboard
    {
        public bool HasAds { get; set; } = true;

        public bool CanShow { get; set; } = true;

        public List<AdRequest> Requests { get; } = [];

        public List<AdShowing> Showings { get; } = [];

        /// <summary>
        /// Notes the request even when it is then turned down, so Requests counts attempts and not
        /// ads served.
        /// </summary>
        public bool CanServe(AdRequest request)
        {
            Requests.Add(request);
            return HasAds;
        }

        /// <summary>
        /// A refused showing is not kept, so Showings holds only what the player would have seen.
        /// </summary>
        public bool TryShow(AdShowing showing)
        {
            if (CanShow)
                Showings.Add(showing);
            return CanShow;
        }
    }
}
