/*
 * Walks the player through shop, training and hiring as a state machine over Step. TakeStep picks
 * the case for the current step, whose method unlocks input and puts up a hand or message; the
 * callback of the press usually publishes an event and moves Step on. Some state spans several
 * steps: the menu scene is removed in one and restored in a later one, lockInteraction is shown in
 * CloseShop and hidden in OpenTraining, and the timer is frozen from StartTraining until Thaw.
 */
namespace Corvale.Game.Modes;

// The steps themselves. Each waits for its button to be there, and asks for it once.
public sealed partial class TutorialCamplex
{
    private const int Gift = 30;
    private const string BalanceWithGift = "TutorialBalanceWithGift";
    private const string ShopRow = "Equipment_Item(Clone)";
    private const string SecondStarCard = "Jory Pellam";
    private const float ShowcaseSeconds = 1;
    private const float SkillListSeconds = 0.25f;
    private const float SkipSeconds = 0.5f;

    private static readonly (float, float, float) OnTab = (-30, 70, -125);
    private static readonly (float, float, float) OnStarPage = (-80, -30, 0);

    /// <summary>
    /// Searched anew on each read, so it reflects the pages now on the stage; nothing found gives
    /// an empty array.
    /// </summary>
    private static Node[] StarInfo => [.. Stage.FindAll("Star-Info")];

    /// <summary>The skill that the first training is of, as the training page shows it.</summary>
    private static Node[] FirstSkill =>
        [.. Stage.FindAll("StarTrain/Page/Sheet/Body/Attributes/Rows/Resistance").Take(1)];

    /// <summary>What the chosen skill will be worth.</summary>
    private static Node[] Gain => [.. Stage.FindAll("StarTrain/Page/Sheet/Body/Description").Take(1)];

    /// <summary>The training's timer, or the word that it is over.</summary>
    private static Node[] TrainingTime =>
        [.. Stage.FindAll("Training/Time"), .. Stage.FindAll("Training/Claim/train_Done")];

    /// <summary>
    /// A step whose button can't be found matches no case, so the call does nothing and the step
    /// stays current for a later call.
    /// </summary>
    private void TakeStep()
    {
        switch (Step)
        {
            case TutorialStep.OpenShop when FindButton("BTN_Equipments") is { } shop:
                OpenShop(shop);
                break;
            case TutorialStep.BuyMachine
                when Stage.Find(ShopRow) is { } row && FindButton($"{ShopRow}/Buy/btn_buy") is { } buy:
                BuyMachine(row, buy);
                break;
            case TutorialStep.CloseShop when FindButton("BTN_Home") is { } home:
                CloseShop(home);
                break;
            case TutorialStep.OpenTraining when FindButton("BTN_Train") is { } train:
                Run(OpenTraining(train));
                break;
            case TutorialStep.PickSkill when FindButton("BTN_skillSelection (3)") is { } skill:
                Run(PickSkill(skill));
                break;
            case TutorialStep.StartTraining when FindButton("btnTrain") is { } start:
                StartTraining(start);
                break;
            case TutorialStep.TouchStar:
                TouchStar();
                break;
            // Has to stand before the skip case: a training that is already over goes on to the
            // claim without asking for a skip.
            case TutorialStep.SkipTraining when IsTrainingOver:
                Step = TutorialStep.ClaimTraining;
                break;
            case TutorialStep.SkipTraining when FindButton("btn_skip") is { } skip:
                SkipTraining(skip);
                break;
            case TutorialStep.ClaimTraining when FindButton("btn_claim") is { } claim:
                ClaimTraining(claim);
                break;
            case TutorialStep.TrainingDone:
                PraiseTraining();
                break;
            // Has to stand before the next case, which would otherwise send the player to a star
            // that can't be hired.
            case TutorialStep.OpenRoster when !CanHireSecondStar():
                UnlockInput();
                Step = TutorialStep.Farewell;
                break;
            case TutorialStep.OpenRoster
                when m_currentHeaderType == HeaderType.Menu && FindButton("BTN_Stars") is { } roster:
                OpenRoster(roster);
                break;
            // The button is looked up inside the second star's card, so another card's hire button
            // can't be taken for it.
            case TutorialStep.Hire
                when Stage.Find(SecondStarCard) is { } card
                    && card.FindChild("Area_HireButton")?.Find<Button>() is { } hire:
                Run(Hire(card, hire));
                break;
        }
    }

    private static void OpenShop(Button shop)
    {
        UnlockInput();
        PointAt(shop, null, OnTab, () =>
        {
            Bus.Publish(new FtueEvents.EquipmentsButtonEvent());
            RemoveMenu();
            TutorialController.Hide(forceSave: false);
            // The gift is given before the step becomes BuyMachine, so the coins are there when
            // the hand points at the buy button.
            GiveCoins();
            Step = TutorialStep.BuyMachine;
        });
    }

    // The step runs again after a restart, and the balance tells whether the gift had been saved by then.
    private static void GiveCoins()
    {
        // With nothing stored the limit is int.MaxValue, so a player with 20 coins gets the gift
        // and 50 is stored. After a restart a balance of 50 ends here, while a balance back at 20
        // is paid again.
        if (CoinsController.Coins >= Preferences.GetInt(BalanceWithGift, int.MaxValue))
            return;
        CoinsController.AddCoins(Gift);
        Preferences.SetInt(BalanceWithGift, CoinsController.Coins);
    }

    private static void BuyMachine(Node row, Button buy)
    {
        UnlockInput();
        TutorialController.ShowCallToAction(row, buy, "ftue_Equipemtns", OnBought, rotate: true, showBackground: true);

        static void OnBought(bool answer)
        {
            Bus.Publish(new FtueEvents.BuyFirstEquipEvent());
            // The save is forced here and in OnHired, the two steps in which something is bought;
            // the other Hide calls in these steps pass false.
            TutorialController.Hide(forceSave: true);
            Step = TutorialStep.CloseShop;
        }
    }

    private void CloseShop(Button home)
    {
        UnlockInput();
        PointAt(home, null, (-40, -50, 0), () =>
        {
            Bus.Publish(new FtueEvents.CloseEquipsButtonEvent());
            // Blocks the screen until OpenTraining hides it again after its wait, so the two steps
            // must be changed together.
            lockInteraction.Show();
            RestoreMenu();
            TutorialController.Hide(forceSave: false);
            Step = TutorialStep.OpenTraining;
        });
    }

    private IEnumerable<Wait> OpenTraining(Button train)
    {
        UnlockInput();
        // The lock from CloseShop stays up during this second, and the hand appears only after it
        // is lifted.
        yield return Wait.RealSeconds(ShowcaseSeconds);
        lockInteraction.Hide();
        PointAt(train, null, OnTab, () =>
        {
            Bus.Publish(new FtueEvents.FirstTrainingButtonTapEvent());
            RemoveMenu();
            TutorialController.Hide(forceSave: false);
            Step = TutorialStep.PickSkill;
        });
    }

    private static IEnumerable<Wait> PickSkill(Button skill)
    {
        UnlockInput();
        yield return Wait.RealSeconds(SkillListSeconds);
        // Looked up only after the wait. If the list isn't there, the coroutine ends without a
        // hand and Step remains PickSkill.
        if (Stage.Find("skill_select/Scroll View/Viewport/Content")?.Find<Layout>() is not { } layout)
            yield break;

        // Switched off until the press, so that the layout doesn't rearrange the list while the
        // hand points at one entry.
        layout.Enabled = false;
        PointAt(skill, "ftue_TrainingText", (75, 85, 180), OnPicked, subjects: FirstSkill);

        void OnPicked()
        {
            // Set before the layout is switched on again, so that it lays out the picked skill in
            // first place.
            skill.Node.SiblingIndex = 0;
            layout.Enabled = true;
            RestoreMenu();
            TutorialController.Hide(forceSave: false);
            Step = TutorialStep.StartTraining;
        }
    }

    private static void StartTraining(Button start)
    {
        // Stays set through TouchStar and SkipTraining until Thaw clears it.
        TutorialController.FreezeTimer = true;
        UnlockInput();
        PointAt(start, "ftue_TrainingText", (-80, 60, -100), OnStarted, subjects: [.. FirstSkill, .. Gain]);

        static void OnStarted()
        {
            Bus.Publish(new FtueEvents.TrainButtonEvent());
            Step = TutorialStep.TouchStar;
        }
    }

    private static void TouchStar()
    {
        UnlockInput();

        // The hand points at the middle of the screen, and only a showcase has brought the machine there.
        if (Stage.Find<CamplexCameraPanner>() is { } camera)
        {
            camera.MoveCamera(CamplexSaveManager.GetStar(FirstStarKey).latePosition, camera.travelTime);
            camera.MoveDone();
        }

        TutorialController.ShowCallToActionTouch(Vector2.Zero, null, _ =>
        {
            Bus.Publish(new FtueEvents.EquipTapAfterTrainEvent());
            // The press goes to the call to action, so the star's own touch action is started
            // here. If no such star is found, the step still moves on.
            if (Stage.Find<TouchableActor>() is { } star)
                star.Run(GeneralInputController.DelayedCall(0, star.TouchAction));
            TutorialController.Hide(forceSave: false);
            Step = TutorialStep.SkipTraining;
        });
    }

    private void SkipTraining(Button skip)
    {
        UnlockInput();
        // The hand points at the button from StandIn and not at the skip button itself. Its press
        // sets the first star's task to 0 through UpdateTask and then destroys that button.
        var free = StandIn(skip);
        PointAt(free, "ftue_SkipText", OnStarPage, OnSkipped, StarInfo, TrainingTime);

        void OnSkipped()
        {
            Bus.Publish(new FtueEvents.SkipTrainButtonEvent());
            TasksController.Instance.UpdateTask(FirstStarKey, 0);
            free.Node.Destroy();
            // Leaves half a second after the task's update before Thaw hides the message, moves
            // the step and releases the timer.
            Run(GeneralInputController.DelayedCall(SkipSeconds, Thaw));
        }

        static void Thaw()
        {
            TutorialController.Hide(forceSave: false);
            Step = TutorialStep.ClaimTraining;
            TutorialController.FreezeTimer = false;
        }
    }

    private void ClaimTraining(Button claim)
    {
        // Marks the claim as under way. The press only publishes its event, so Step is still
        // ClaimTraining afterwards.
        m_claimingStep = true;
        UnlockInput();
        PointAt(
            claim,
            null,
            OnStarPage,
            () => Bus.Publish(new FtueEvents.ClaimTrainButtonEvent()),
            StarInfo,
            TrainingTime
        );
    }

    private static void PraiseTraining()
    {
        UnlockInput();
        Say("ftue_StarEndingText", () =>
        {
            Bus.Publish(new FtueEvents.TrainTutorialCompletedTapEvent());
            // OpenRoster points at its button only under the Menu header, which the next line asks
            // for.
            Step = TutorialStep.OpenRoster;
            Scenes.UnloadOverlays(HeaderType.Menu);
            TutorialController.Hide(forceSave: false);
        });
    }

    /// <summary>A lost save can leave the player short of the rank, and the hand would then have nothing to point at.</summary>
    private static bool CanHireSecondStar()
    {
        // Built just for the question, since a star not yet hired is being asked about. An empty
        // list of requirements counts as met, leaving ownership and price to decide.
        var star = new StarSave(SecondStarKey);
        return !OwnsSecondStar
            && CoinsController.HasEnoughCoins(CoinsController.GetStarHiringCost(SecondStarKey))
            && star.Card.requirements.TrueForAll(need => CamplexSaveManager.StarRequirementFufiled(star, need.type));
    }

    private static void OpenRoster(Button roster)
    {
        UnlockInput();
        PointAt(roster, "ftue_HireStarTep", OnTab, () =>
        {
            RemoveMenu();
            CamplexSaveManager.Save();
            Step = TutorialStep.Hire;
            Bus.Publish(new FtueEvents.StarButtonEvent());
            TutorialController.Hide(forceSave: false);
        });
    }

    private IEnumerable<Wait> Hire(Node card, Button hire)
    {
        UnlockInput();
        yield return Wait.FrameEnd;
        CamplexSaveManager.Save();
        // Moved on before the hand appears and not at the press, so the Hire case can't match
        // again while the player decides. OnHired sets the same value once more.
        Step = TutorialStep.InstantTraining;
        // The card's name and portrait are shown as subjects; OfType drops whichever child isn't
        // found.
        TutorialController.ShowCallToAction(
            card,
            hire,
            null,
            OnHired,
            rotate: false,
            new(80, 40),
            new(0, 0, 180),
            showBackground: true,
            subjects: [.. new[] { card.FindChild("Name"), card.FindChild("Portrait") }.OfType<Node>()]
        );
    }

    private void OnHired(bool answer)
    {
        Bus.Publish(new FtueEvents.SecondStarHiredEvent());
        // The cutscene event has to wait for the loading to end, so it is tied to that and not
        // published here.
        Bus.Subscribe<LoadingEvents.EndEvent>(TriggerSecondTunnelCutsceneEvent);
        CamplexCameraPanner.LockCamera = false;
        Step = TutorialStep.InstantTraining;
        TutorialController.Hide(forceSave: true);
    }

    private static void RemoveMenu() => Scenes.UnloadSceneAsync(CorvaleSceneManager.MenuKey);

    /// <summary>
    /// Loads the scene under the key that RemoveMenu unloads by, so the two can follow each other
    /// repeatedly.
    /// </summary>
    private static void RestoreMenu() => Scenes.AddSceneAsync("CamplexMenu", CorvaleSceneManager.MenuKey);
}
