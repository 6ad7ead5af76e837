/*
 * Builds the page where the player picks a star, then a skill, and starts the training. Build
 * stacks the two lists, the attribute bars and the description at fixed offsets from the top, with
 * the start button at the bottom. Three components then share the page: TrainCategoryControllerUI
 * gets the skills and the start button, CurrentStarInfoUI the bars, and StarSelector the star
 * cards. They are added in that order, and the order matters.
 */
using Corvale.Content.Rules;
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>Where a training is set up: a star, a skill, and the button that starts it.</summary>
public static class TrainingPage
{
    public const string Name = "StarTrain";

    public static void Build(Scene scene)
    {
        var body = HubPage.AddTo(scene, "train_Title");
        var starList = Ui.ScrollList(out var cards, horizontal: true);
        var skillList = Ui.ScrollList(out var skills, horizontal: true);

        // The real button comes with the choice of a skill; until then this one holds its place.
        var waiting = Ui.MainButton("StartSpot", "train_Start", icon: Icons.Dumbbell).Sized(720, 156).At(Anchor.Bottom);
        // The placeholder has the size and anchor of the real button, which is added after it and
        // takes its spot. Change the size or position of one and the other must follow, or the
        // button will seem to jump.
        waiting.Get<Button>().Interactable = false;

        // Offsets run downwards from the top edge, so negative means lower. The skill list starts
        // at -1050 and is 228 high, so it ends at -1278, just where the description begins.
        // Changing one height means moving what comes below it.
        body.With(
            Step("train_PickStar", 0),
            Ui.Group("star_select", Vacancies.Behind(cards), starList)
                .Across(Anchor.Top, RosterCard.Height + 2 * Ui.Gap, -48),
            AttributeBars.Panel(rowHeight: 96, showsTotal: false, out var worth).At(Anchor.Top, 0, -540),
            Step("train_PickSkill", -1008),
            Ui.Group("skill_select", skillList).Across(Anchor.Top, 228, -1050),
            Ui.Text("Description", size: 44)
                .Tinted(Palette.AmberLight)
                .Across(Anchor.Top, 78, -1278)
                .Ref(out Label description),
            waiting,
            Ui.MainButton("btnTrain", "train_Start", icon: Icons.Dumbbell)
                .Sized(720, 156)
                .At(Anchor.Bottom)
                .PoppingIn()
                .Ref(out Button start)
        );

        // The panel starts first: it moves the selection off a star who cannot train.
        body.Add(
            new TrainCategoryControllerUI
            {
                _rulesAttribute = GameRules.Attributes,
                _skills = [.. Enum.GetValues<Attributes>().Select(attribute => AddSkill(skills, attribute))],
                _train = new() { Button = start },
                _skillCategory = new(ReadyIcon: start.Node),
                _skillDescription = description,
                _noEquipmentKey = "train_NoMachine",
                _startTraining =
                [
                    () => CorvaleSceneManager.Instance.UnloadOverlays(HeaderType.Menu),
                    () => GameAudio.Play(SoundIds.Machine),
                ],
            }
        );
        body.Add(
            new CurrentStarInfoUI
            {
                _updateAttributeInfo = true,
                _attributesRules = GameRules.Attributes,
                _attributes = worth,
            }
        );

        var roster = body.Add(
            new StarSelector
            {
                starItem = RosterCard.Template,
                starItemParent = cards,
                useSelectIcon = true,
                updateStarOnTraining = true,
                removeDisabled = true,
                removeArchived = true,
                blockedTrainingStar = true,
                _selectSoundID = SoundIds.Select,
            }
        );
        // A click here runs UpdateStar, where TeamPage connects the same selector to OpenStar.
        roster.SelectorCustomClick.Add(roster.UpdateStar);
        roster.NotSelectorCustomClick.Add(roster.LockedStar);
    }

    private static Node Step(string key, float y) =>
        Ui.Heading(key, 48).Aligned(Anchor.Left).Across(Anchor.Top, 56, y + Ui.Gap, Ui.Gap);

    /// <summary>The buttons count down, so that the first, which the tutorial points at, is number 3.</summary>
    private static TrainCategoryControllerUI.SkillDataUI AddSkill(Node list, Attributes attribute)
    {
        // Subtracting two enum values gives an integer, so Control gets 0 and an attribute three
        // below it gets 3. Reordering Attributes would therefore rename the tabs and break the
        // tutorial's reference.
        var tab = list.Add(
            Ui.Tab($"BTN_skillSelection ({Attributes.Control - attribute})", Icons.Of(attribute), $"train_{attribute}")
        );
        // The frame starts hidden and goes into the returned record, so the controller can mark
        // the chosen skill with it.
        var frame = tab.Add(Ui.Picture("Chosen", Plates.Frame, Palette.Amber).Hide());
        return new(tab.Get<Button>(), frame.Get<Image>(), attribute, $"train_{attribute}_Gain");
    }
}
