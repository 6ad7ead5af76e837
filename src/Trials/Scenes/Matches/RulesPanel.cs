/*
 * Shows a dialog of text fields for the attribute rules and a button that opens an exhibition
 * match. Build lays out an empty column and the buttons, then creates the controller, whose field
 * references come from the local function Field. The controller holds GameRules.Attributes, the
 * inputs and the Apply button, while the play button goes through Play and touches none of them.
 */
using Corvale.Content.Matches;
using Corvale.Content.Rules;
using Corvale.Content.Widgets;

namespace Corvale.Trials.Scenes;

/// <summary>Edits the attribute rules, then starts a match that plays by them.</summary>
public static class RulesPanel
{
    public const string Name = "RulesPanel";

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(Ui.Canvas(Name, Layers.Overlay));
        canvas.Add(Ui.Dialog("Dialog", "rules_Title", 1632, out var body));
        var fields = Ui.Column("Fields", Ui.Gap).Fill(bottom: 180);
        var apply = Ui.Button("Apply", "rules_Apply", icon: Icons.Check)
            .Sized(400, Ui.ButtonHeight)
            .At(Anchor.BottomLeft);
        body.With(
            fields,
            apply,
            Ui.MainButton("TryRules", "rules_Try", Play, Icons.Play).Sized(400, Ui.ButtonHeight).At(Anchor.BottomRight)
        );

        // Each call to Field adds a row as it runs, and initialisers run from top to bottom, so
        // the order written here is the order on the screen.
        canvas.Add(
            new CorvaleExhibitionDebugController
            {
                _rules = GameRules.Attributes,
                _inputStarLevel = Field("StarLevel"),
                _inputAddNormalScore = Field("NormalScore"),
                _inputAddSpecialScore = Field("SpecialScore"),
                _inputPerfectMultiplier = Field("PerfectMultiplier"),
                _inputPerfectTime = Field("PerfectTime"),
                _inputControlBonus = Field("ControlBonus"),
                _inputStyleBonus = Field("StyleBonus"),
                _inputCharismaBonus = Field("CharismaBonus"),
                _inputResistanceBonus = Field("ResistanceBonus"),
                _apply = apply.Get<Button>(),
            }
        );

        // One name yields three: "StarLevel" gives the node "StarLevel Row", the text key
        // "rules_StarLevel" and a field called "StarLevel". The label stops 264 from the right, 24
        // clear of the 240 wide field.
        TextField Field(string name)
        {
            fields.Add(
                Ui.Group(
                        $"{name} Row",
                        Ui.Paragraph($"rules_{name}", 44).Aligned(Anchor.Left).Fill(right: 264),
                        Ui.TextField(name, out var field).Sized(240, 120).At(Anchor.Right)
                    )
                    .Sized(840, 132)
                    .At(Anchor.Centre)
            );
            return field;
        }

        void Play()
        {
            canvas.Hide();
            CorvaleSceneManager.Instance.AddSceneAsync(ExhibitionGameplay.Name, CorvaleSceneManager.GameplayKey);
        }
    }
}
