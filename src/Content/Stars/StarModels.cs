namespace Corvale.Content.Stars;

/// <summary>The bare character that outfits are put on, and the ways to get one dressed.</summary>
public static class StarModels
{
    /// <summary>The builder of a scene's stars.</summary>
    /// <param name="root">What the characters are put under.</param>
    /// <param name="equip">Adds to a bare character what this scene's stars need, such as an animator.</param>
    /// <param name="loadBall">Whether the match ball is told of each new character.</param>
    public static CorvaleCosmeticController Builder(Node root, Action<Node> equip, bool loadBall = false) =>
        new()
        {
            _instantiableRoot = root,
            _baseCharacter = new Template("BaseCharacter", () =>
            {
                var character = Bare().With(new ActorInstance());
                equip(character);
                return character;
            }),
            _rootBone = Skeleton.Path(Bone.Hips),
            _avatars = [new(GenderType.Male, new BodyRig()), new(GenderType.Female, new BodyRig())],
            _presets = Wardrobe.Presets,
            _acrhivedPreset = Wardrobe.Archived,
            _loadBall = loadBall,
        };

    /// <summary>A skeleton with nothing on. The builder relies on the order of the three children.</summary>
    public static Node Bare()
    {
        var character = new Node("Star").With(new BlobShadow { IsGrounded = true });
        character.Add("Outfit");
        var rig = character.Add(Skeleton.RigName);
        character.Add("BallRig").Add("AnimatedBall");

        var joints = new Node[Skeleton.Bones.Count];
        foreach (var bone in Skeleton.Bones)
        {
            var parent = Skeleton.Parent(bone) is { } above ? joints[(int)above] : rig;
            joints[(int)bone] = parent.Add($"{bone}").Placed(Skeleton.LocalBindPosition(bone));
        }
        return character;
    }

    /// <summary>A dormant star who is only looked at, and so needs no builder.</summary>
    public static Node Dressed(string starKey) => Dressed(Wardrobe.ProfileOf(starKey));

    /// <inheritdoc cref="Dressed(string)"/>
    public static Node Dressed(ActorCosmeticProfileData outfit)
    {
        BaseCosmeticInfo?[] pieces =
        [
            outfit.Skin,
            outfit.UpperBody,
            outfit.ExtraUpperBody,
            outfit.Head,
            outfit.LowerBody,
            outfit.Shoes,
            outfit.Socks,
        ];
        return Wearing([
            .. pieces.Select(piece => piece?.GetMainItemByGender(outfit.Gender)),
            outfit.Skin?.GetLegsItemByGender(outfit.Gender),
            outfit.Skin?.GetHeadItemByGender(outfit.Gender),
        ]);
    }

    /// <summary>A dormant skeleton with just these items on.</summary>
    public static Node Wearing(params ItemData?[] items)
    {
        var character = Bare();
        foreach (var item in items)
            if (item?.Templates[0]?.Build().FindBelow<SkinnedMeshRenderer>()?.Mesh is { } mesh)
                Wear(character, mesh).Materials = item.Materials;
        return character;
    }

    /// <summary>Puts a mesh on a character's own bones.</summary>
    public static SkinnedMeshRenderer Wear(Node character, Mesh mesh)
    {
        Node[] bones = [.. Skeleton.Bones.Select(character.Joint)];
        return character
            .Children[0]
            .Add(mesh.Name)
            .Add(
                new SkinnedMeshRenderer
                {
                    Mesh = mesh,
                    RootBone = bones[0],
                    Bones = bones,
                    CastsShadows = true,
                }
            );
    }

    public static Node Joint(this Node character, Bone bone) => character.GetChild(Skeleton.Path(bone));
}
