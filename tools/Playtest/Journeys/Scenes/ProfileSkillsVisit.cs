/*
 * Works the skill page through its buttons alone and spends all 20 points, so that both the empty
 * purse and the full refund can be checked.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Spends every point and takes them back, with no saga save loaded.</summary>
public sealed class ProfileSkillsVisit : SceneVisit
{
    public override string Scene => "ProfileSkills";

    public override void Play(Player player)
    {
        player.WaitUntil(() => player.Read("Unspent") == "20", "the points to spend");
        player.Check(!player.Sees("btn_reset"), "there is nothing to take back yet");

        Spend("Charisma", 3);
        Spend("Technique", 5);
        player.Check(player.Read("Charisma/Value").Contains("+7.5%"), "three points are worth three times one");
        player.Snap("some points are spent");

        Spend("Agility", 12);
        // The 3, 5 and 12 presses add up to the 20 points, so even Control, which got none, must
        // have lost its button.
        player.Check(!player.Sees("btn_addControl"), "nothing is left to spend");
        player.Press("btn_reset");
        player.Check(player.Read("Unspent") == "20" && player.Sees("btn_addControl"), "every point is back");

        void Spend(string attribute, int points)
        {
            for (var i = 0; i < points; i++)
                player.Press($"btn_add{attribute}");
        }
    }
}
