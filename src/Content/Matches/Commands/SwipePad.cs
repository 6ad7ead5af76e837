/*
 * Builds the swipe command's screen: a background with the route line, five numbered points, and
 * two trails, one for the guide's hand and one for the player's finger. The components added last
 * tie these together: the feedback guide and the first look share one trail, and SwipeRoute gets
 * the line and the points' inputs to draw the way and fade the rest.
 */
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The swipe points with their guide, over the star's head. The way between two of the zigzag crosses no third.</summary>
public static class SwipePad
{
    private const int PointCount = 5;
    private const float Reach = 230;
    private const float FaceSize = 144;

    public static Node Build()
    {
        Node[] points = [.. Enumerable.Range(1, PointCount).Select(Point)];
        var route = new Line { Width = 30, Color = Palette.Amber };
        // Carries a SwipeInput of its own, under StartingPoint; it is not in the array given to
        // SwipeRoute, which therefore leaves it unfaded.
        var background = Ui.Picture("SwipeBackground", null, Palette.Ink.WithAlpha(0.2f))
            .With(
                Ui.Picture("Board", Plates.Rounded, Palette.Ink.WithAlpha(0.55f))
                    .Sized(1056, 552)
                    .CentredAt(Anchor.Bottom, 0, 1200),
                CommandPrompt.Build(Icons.Swipe, "match_Swipe", "match_SwipeHow").CentredAt(Anchor.Bottom, 0, 1584),
                new Node("Route").At(Anchor.BottomLeft).With(route)
            )
            .With(
                new SwipeInput { _swipePoint = SwipeInput.StartingPoint },
                new Entrance(),
                new SoundOnShow(SoundIds.Whoosh)
            );

        // The icon is a child of the trail's node, so moving that node, as FirstSwipeLook does,
        // carries the hand along.
        var demonstration = Streak("Demonstration", Palette.Chalk.WithAlpha(0.7f), 26, out var guideTrail)
            .With(Ui.Icon(Icons.Hand, 150).CentredAt(Anchor.Centre, 14, -92));
        var finger = Streak("FingerTrail", Palette.Perfect, 44, out var fingerTrail);

        var guide = new SwipeFeedbackUI
        {
            _background = background,
            _mouseTrail = guideTrail,
            _minSize = 0.6f,
            _activeColor = Palette.Perfect,
            _perfectFeedback = Palette.Perfect,
            _greatFeedback = Palette.Amber,
            _goodFeedback = Palette.Miss,
        };
        return Ui.Group("SwipePad", [background, finger, .. points, demonstration])
            .With(
                guide,
                new SwipeRoute { Line = route, Points = [.. points.Select(point => point.Get<SwipeInput>())] },
                new PlayerTrailUI { _playerTrail = fingerTrail },
                new FirstSwipeLook { Guide = guide, Hand = guideTrail }
            );
    }

    private static Node Point(int id)
    {
        var circle = Ui.Icon(Shapes.Ring(0.055f), Reach).Named("Circle").Ref(out Image ring);
        var face = Ui.Icon(Shapes.Disc, FaceSize)
            .Named("Face")
            .Ref(out Image button)
            .With(
                Ui.Icon(Shapes.Ring(0.06f), FaceSize + 4, Palette.Ink),
                Ui.Number("Number", $"{id}", 96).Tinted(Palette.Ink)
            );
        // The 3 is the middle id of five and must follow PointCount. Point 1 lands at (-380,
        // 1060), point 2 at (-190, 1340). The rows lie 280 apart and points within a row 380, so
        // the press areas of 230 do not overlap. SwipeRoute needs the FadeGroup on every point.
        return Ui.Group($"SwipePoint {id}", circle, face)
            .Sized(Reach)
            .CentredAt(Anchor.Bottom, (id - 3) * 190, id % 2 == 0 ? 1340 : 1060)
            .With(
                new HitArea(),
                new FadeGroup(),
                new SwipeInput
                {
                    _swipePoint = id,
                    _button = button,
                    _circle = ring,
                }
            );
    }

    private static Node Streak(string name, Color color, float width, out Trail trail) =>
        new Node(name).At(Anchor.BottomLeft).With(trail = new Trail { Color = color, Width = width });
}
