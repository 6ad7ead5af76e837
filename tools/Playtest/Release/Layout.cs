namespace Corvale.Playtest.Release;

/// <summary>Where the journey's presses land on the canvas, learnt by making them in a game without a window.</summary>
/// <param name="ToMatch">What a newcomer presses in the menu, in turn, until a match starts.</param>
internal sealed record Layout(Vector2 Terms, Vector2 Advertising, IReadOnlyList<Vector2> ToMatch)
{
    public static Layout Learn()
    {
        List<Vector2> points = [];
        using var game = new Installation();
        game.Launch(player =>
        {
            foreach (var consent in (string[])["btn_acceptTerms", "btn_allowAds"])
            {
                var button = player.WaitFor(consent);
                // Where it comes to rest, which is where a player finds it.
                player.WaitUntil(() => player.CanPress(button), $"'{consent}' to be pressable");
                player.Wait(1);
                points.Add(HitTest.ScreenPointOf(button));
                player.Press(button);
            }
            player.WaitForMenu();
            using var newcomer = new TutorialBot(player)
            {
                BeforePress = asked => points.Add(HitTest.ScreenPointOf(asked)),
            };
            newcomer.PlayUntil(() => player.IsIn("ExhibitionGameplay"));
        });
        return new(points[0], points[1], points[2..]);
    }
}
