namespace Corvale.Tests;

/// <summary>Plays the tutorial up to a moment, or on from one, in long frames: there are many cases to get through.</summary>
internal static class Newcomer
{
    /// <summary>Each stored step, with a scene or node that is there at the moment meant.</summary>
    public static TheoryData<int, string> Moments =>
        new()
        {
            { 0, "btn_tutorialOk" },
            { 1, "btn_tutorialOk" },
            { 3, "Tunnel" },
            { 3, "BTN_Text Match/TutorialHand" },
            { 4, "btn_gotIt" },
            { 5, "btn_tutorialOk" },
            { 6, "btn_tutorialOk" },
            { 7, "TutorialHand" },
            { 8, "TapRing(Clone)" },
            { 9, "btn_tutorialOk" },
            { 9, "PostMatch" },
            { 10, "BTN_Equipments/TutorialHand" },
            { 11, "TutorialHand" },
            { 12, "BTN_Home/TutorialHand" },
            { 13, "BTN_Train/TutorialHand" },
            { 14, "BTN_skillSelection (3)/TutorialHand" },
            { 15, "btnTrain/TutorialHand" },
            { 16, "TouchHint" },
            { 17, "btn_skip(Clone)/TutorialHand" },
            { 18, "btn_claim/TutorialHand" },
            { 19, "btn_tutorialOk" },
            { 20, "BTN_Stars/TutorialHand" },
            { 21, "BTN_Stars" },
            { 22, "Area_HireButton/TutorialHand" },
            { 22, "Tunnel" },
            { 22, "btn_instantTrain(Clone)/TutorialHand" },
            { 23, "btn_tutorialOk" },
        };

    /// <summary>Stops as soon as the moment has come, with whatever it asks for unanswered.</summary>
    public static void PlayTo(this Player player, int step, string sight)
    {
        using var bot = Bot(player);
        bot.PlayUntil(() => TutorialController.StoredID == step && (player.IsIn(sight) || player.Sees(sight)));
    }

    /// <summary>
    /// Plays to the end, and checks that every gift and purchase of the Camplex happened exactly once. Gives the
    /// buttons that had to be found without the tutorial's help.
    /// </summary>
    public static List<string> FinishTutorial(this Player player)
    {
        using var bot = Bot(player);
        bot.Finish();

        Assert.Equal([Hub.Orvin, Hub.Jory], Hub.Save.stars.Select(star => star.starKey));
        Assert.Equal([1, 5], Hub.Save.stars.Select(star => star.attributes.CurrentTotalAttributesValue));
        Assert.Equal(EquipmentState.OFF, Assert.Single(Hub.Save.Machines).state);
        Assert.False(TutorialController.FreezeTimer || TutorialController.RestartExhibition);
        player.WaitUntil(() => player.CanPress("BTN_Text Match"), "the menu to be free");
        return bot.UnguidedPresses;
    }

    private static TutorialBot Bot(Player player)
    {
        player.FrameTime = () => 1 / 15f;
        return new(player);
    }
}
