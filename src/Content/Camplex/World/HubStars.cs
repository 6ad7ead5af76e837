/*
 * Turns a plain character node into a star of the hub. Equip scales it, gives it its motion, makes
 * it tappable, and adds the behaviour that wanders and trains, together with the walker that
 * behaviour steers. Exercises and Marker are static, so all stars share them, while each star gets
 * a claim sign of its own.
 */
using Corvale.Content.Animators;
using Corvale.Content.Modelling;
using Corvale.Content.Motion;
using Corvale.Content.Places;
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>What a star needs to live in the hub.</summary>
public static class HubStars
{
    /// <summary>
    /// Holds one clip for each value of Attributes, so a value added to the enum also needs a clip
    /// from StarClips.Exercise.
    /// </summary>
    private static readonly EquipmentAnimatorInfo Exercises = new()
    {
        _animations =
        [
            .. Enum.GetValues<Attributes>()
                .Select(attribute => new EquipmentAnimatorInfo.EquipmentAnimatorData(
                    attribute,
                    StarClips.Exercise(attribute)
                )),
        ],
    };

    /// <summary>How far a star's middle keeps from another star: about the ring round its feet.</summary>
    private const float PersonalSpace = 0.4f * HubLayout.StarScale;

    /// <summary>A ring round the feet, which finds a star at any zoom.</summary>
    private static readonly Mesh Marker = MeshBuilder.Lazy("Marker", b =>
        b.Paint(Palette.Chalk, 1).Disc(new(0, 0.04f, 0), 0.44f, 0.38f, 20)
    );

    /// <summary>
    /// The node must already carry its ActorInstance, which the touch component looks up here.
    /// </summary>
    public static void Equip(Node character)
    {
        character.Scaled(HubLayout.StarScale).AddModel(Marker);
        StarMotion.AddTo(character, StarAnimators.Hub);
        // Centred at half its height, the box stands on the ground and ends at 2.1.
        character.Add(new BoxCollider { Size = new(1, 2.1f, 0.6f), Centre = new(0, 1.05f, 0) });
        character.Add(new TouchableActor { _actor = character.Get<ActorInstance>(), _soundID = SoundIds.Select });
        // The walker and the sign are added while the initialiser runs, so both are on the node
        // before the behaviour is. The speed grows with the star's scale, as its stride does,
        // which keeps the feet from sliding.
        character.Add(
            new CamplexActorBehaviour
            {
                _agent = character.Add(
                    new Walker { Speed = StarClips.WalkSpeed * HubLayout.StarScale, Radius = PersonalSpace }
                ),
                _equipmentInfo = Exercises,
                _animatorInfo = StarAnimators.Info,
                idleTime = 3,
                idleTimeRandomness = 1.5f,
                wanderRange = 6,
                _claimEffect = character.Add(ClaimSign()),
            }
        );
    }

    private static Node ClaimSign()
    {
        // The lower disc is 96 wide and the upper 82, which leaves a chalk rim of 7 all round.
        var sign = Ui.Icon(Shapes.Disc, 96, Palette.Chalk)
            .With(new Pulse { Amount = 0.12f })
            .With(Ui.Icon(Shapes.Disc, 82, Palette.Perfect), Ui.Icon(Icons.Upgrade, 56, Palette.Ink));
        // At 2.5 the sign floats 0.4 above the top of the star's collider.
        return new Node("ClaimSign")
            .Placed(new(0, 2.5f, 0))
            .With(
                new Canvas
                {
                    InWorld = true,
                    KeepsSize = true,
                    SortingOrder = Layers.WorldHud,
                }
            )
            .With(Ui.Sunburst(240, Palette.AmberLight).CentredAt(Anchor.BottomLeft), sign.CentredAt(Anchor.BottomLeft));
    }
}
