/*
 * Builds the cards on the first frame from the star catalogue and keeps them current through
 * events. Each card gets one of two click lists, and what those lists hold decides what a tap
 * does. When a training starts or ends, the cards are refreshed, the star concerned changes lists
 * and the order is worked out again. The selection itself lives in the save; Announce tells of it
 * with an UpdateEvent, which this roster also hears and answers by moving its selection mark.
 */
namespace Corvale.Game.Camplex;

/// <summary>A roster: one card for each star, with whatever needs the player's attention first.</summary>
public sealed class StarSelector : GameEventListener
{
    public Node? noStarObject;
    public Node? screenProtection;
    public required Template starItem;
    public required Node starItemParent;
    public bool useSelectIcon;
    public bool updateStarOnTraining;

    /// <summary>Only the hub takes a hired star in, so every roster outside it sets this.</summary>
    public bool removeDisabled;
    /// <summary>
    /// Takes effect through removeDisabled: SelectStarData treats a star in training as locked, and
    /// removeDisabled then leaves the card out. On its own, the card stays with a blank record.
    /// </summary>
    public bool removeTrainingStar;
    public bool removeArchived;
    /// <summary>
    /// When the roster is built, a star in training keeps a card but gets the
    /// NotSelectorCustomClick list.
    /// </summary>
    public bool blockedTrainingStar;
    public StarSelectionEvent SelectorCustomClick = [];
    public StarSelectionEvent NotSelectorCustomClick = [];
    public CorvaleAudioTypes _groupType = CorvaleAudioTypes.SFX;
    public string _selectSoundID = "";

    private List<SelectStarData> selectableStars = [];
    private List<StarSelectionButtonUI> selectableStarButtons = [];

    /// <summary>
    /// Asked for at each use and not kept in a field, because a load puts another object in its
    /// place.
    /// </summary>
    private static CamplexSave Save => CamplexSaveManager.StoredData;

    /// <summary>
    /// GetCurrentStar does more than read: if the selected star is in training, it first selects a
    /// free one in the save, when there is one.
    /// </summary>
    public static void CloseStar() => Announce(CamplexSaveManager.GetCurrentStar(skipTraining: true));

    public void OpenStar(string starKey)
    {
        Log.Info($"Open Star Scene for{starKey}");
        // Must come before the events, as GetStarSave without a name returns the selected star.
        Save.SelectStar(starKey);
        // The protection goes up only when there is a loading to wait for, since the end of that
        // loading takes it down again.
        if (CorvaleSceneManager.Instance.AddOverlayAsync("Star") is { } loading)
        {
            screenProtection?.Show();
            loading.Then(() => screenProtection?.Hide());
        }
        Bus.Publish(new CamplexEvents.MenuViewChangeEvent(HeaderType.Overlay, "Star"));
        Bus.Publish(new CorvaleActorEvents.StateLockEvent(Save.GetStarSave(), false));
        PlaySelectSound();
    }

    public void UpdateStar(string starKey)
    {
        Log.Info($"Update {starKey} Info");
        Save.SelectStar(starKey);
        Announce(Save.GetStarSave());
        Bus.Publish(new CorvaleActorEvents.StateLockEvent(Save.GetStarSave(), false));
        PlaySelectSound();
    }

    /// <summary>
    /// Publishes nothing, so the selection mark does not move until an UpdateEvent comes.
    /// </summary>
    public void ChangeStar(string starKey)
    {
        Log.Info($"Update {starKey} Cosmetic Instance");
        Save.SelectStar(starKey);
        PlaySelectSound();
    }

    public void LockedStar(string starKey)
    {
        // An owned star, for instance one in training, opens like any other. Otherwise the blank
        // record behind the card is published with the flag set to true, and a key with no card
        // here does nothing.
        if (!CamplexSaveManager.GetStar(starKey).IsEmpty)
            OpenStar(starKey);
        else if (selectableStars.Find(data => data._star.starKey == starKey) is { } locked)
            Bus.Publish(new CorvaleActorEvents.StateLockEvent(locked._star, true));
    }

    protected override void OnFirstFrame()
    {
        // Children left under the parent would stand among the cards whose places SortCards sets.
        foreach (var child in starItemParent.Children)
            child.Destroy();
        BuildStarRoster(VellStar.Stars);
        screenProtection?.Hide();
    }

    protected override void AddListeners()
    {
        Hear<TrainEvents.StartEvent>(OnTrainStarted);
        Hear<TrainEvents.CompleteEvent>(OnTrainCompleted);
        Hear<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);
        Hear<LanguageEvents.LanguageUpdated>(OnLanguageUpdated);
    }

    protected override void RemoveListeners() => StopHearing();

    private static void Announce(StarSave star) => Bus.Publish(new CorvaleActorEvents.UpdateEvent(star));

    private void BuildStarRoster(IReadOnlyList<VellStar> catalogue)
    {
        // Moves the selection from an archived star to a free one who is not archived, if there is
        // one, before the cards are built and marked.
        if (removeArchived)
            Announce(CamplexSaveManager.GetCurrentStar(skipArchived: true));

        foreach (var card in catalogue)
        {
            var data = new SelectStarData(card, removeTrainingStar);
            if (data.isLocked && removeDisabled || card.archived && removeArchived)
                continue;

            var state = data._star.CurrentState;
            var selectable = state != StarsState.Locked && !(state == StarsState.Training && blockedTrainingStar);
            var view = starItem.Copy(starItemParent).Named(card._cardName).Get<StarSelectionButtonUI>();
            selectableStars.Add(data);
            selectableStarButtons.Add(view);
            // The card is already in the list, so the instance order starts at 1 and follows the
            // catalogue.
            view.Setup(data._star, ClickOf(selectable), selectableStarButtons.Count);
        }

        // False sorts before true and OrderBy is stable, so owned stars lead and each half keeps
        // its order. The buttons are sorted by another rule, so never pair the two lists by index.
        selectableStars = [.. selectableStars.OrderBy(data => data.isLocked)];
        noStarObject?.SetShown(selectableStarButtons.Count == 0);
        MarkSelectedStar();
        SortCards();
    }

    /// <summary>
    /// The delegate is bound to the list object, whose actions are read at each tap, so this does
    /// not fix them in advance.
    /// </summary>
    private Action<string> ClickOf(bool selectable) =>
        (selectable ? SelectorCustomClick : NotSelectorCustomClick).Invoke;

    private void SortCards()
    {
        // Numbers are worked out anew before sorting, because coins, requirements and timers may
        // have changed since. Cards with equal numbers keep their present order.
        selectableStarButtons.ForEach(view => view.SetCardOrder());
        selectableStarButtons = [.. selectableStarButtons.OrderBy(view => view.CardOrder)];
        foreach (var (place, view) in selectableStarButtons.Index())
            view.Node.SiblingIndex = place;
    }

    private void MarkSelectedStar()
    {
        // With no star selected, the marks stay as they are.
        if (useSelectIcon && Save.profile.selectedStar is { Length: > 0 } selected)
            selectableStarButtons.ForEach(view => view.ShowSelected(view.StarKey == selected));
    }

    /// <summary>
    /// Rereads every card, but switches the click list of the changed star alone. It leaves the
    /// order as it was, so both callers sort afterwards.
    /// </summary>
    private void RefreshCards(string changedKey, bool selectable)
    {
        foreach (var view in selectableStarButtons)
        {
            view.RefreshFromSave();
            if (view.StarKey == changedKey)
                view.SetOnClickEvent(ClickOf(selectable));
        }
    }

    private void PlaySelectSound() => GameAudio.Play(_selectSoundID, _groupType);

    private void OnTrainStarted(TrainEvents.StartEvent e)
    {
        RefreshCards(e.ActorKey, selectable: false);
        // If the selected star is the one now in training, the selection passes to a free star,
        // when there is one.
        if (updateStarOnTraining)
            Announce(CamplexSaveManager.GetCurrentStar(skipTraining: true));
        SortCards();
    }

    private void OnTrainCompleted(TrainEvents.CompleteEvent e)
    {
        RefreshCards(e.ActorKey, selectable: true);
        // Fetched by key because another star may be selected by now; an empty key would return
        // the selected one.
        Announce(Save.GetStarSave(e.ActorKey));
        SortCards();
    }

    private void OnActorUpdated(CorvaleActorEvents.UpdateEvent e) => MarkSelectedStar();

    /// <summary>
    /// A running timer rewrites its text each frame, so only the claim text of finished ones has to
    /// be fetched again.
    /// </summary>
    private void OnLanguageUpdated(LanguageEvents.LanguageUpdated e) =>
        selectableStarButtons.ForEach(view => view.CheckTimerCompleted());

    /// <summary>What a click on a card does, given the star's key.</summary>
    public sealed class StarSelectionEvent : ActionListBase<Action<string>>
    {
        public void Invoke(string starKey)
        {
            foreach (var action in Actions)
                action(starKey);
        }
    }

    /// <summary>The record behind one card: the owned star's, or a blank one while the star is locked.</summary>
    private sealed class SelectStarData
    {
        public readonly StarSave _star;
        public readonly bool isLocked;

        public SelectStarData(VellStar card, bool checkTraining)
        {
            var owned = CamplexSaveManager.GetStar(card.ID);
            // A star who is not owned is locked in either case, one in training only when
            // checkTraining is set.
            isLocked = owned.IsEmpty || checkTraining && owned.CurrentState == StarsState.Training;
            _star = isLocked ? new StarSave(card.Name) : owned;
        }

        public int orderValue =>
            _star.Card.GetUnlockRequirement(UnlockRequirements.RequirementType.UnlockedRooms)?.value ?? 0;
    }
}
