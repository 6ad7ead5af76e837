/*
 * Turns an actor's outfit profile into renderers on its character. CreateCosmetics walks the
 * pieces, CreateCosmetic picks the items for the actor's gender, and LoadCosmetic either binds
 * meshes to the character's own skeleton or attaches whole templates. Skinned renderers are
 * collected by level of detail in the actor's record, and SetupLOD later hands them to the detail
 * group, so it has to run after the dressing. Actor keys missing from the table are passed over.
 */
namespace Corvale.Game.Characters;

// Putting the pieces of an outfit on a character.
public abstract partial class BaseCosmeticController
{
    /// <summary>For each of a template's bones, its namesake in the character; one without is left out.</summary>
    public static Node[] GetSkinnedMeshBones(Node[] templateBones, Node[] allBones) =>
        [.. templateBones.Select(bone => Array.Find(allBones, own => own.Name == bone.Name)).OfType<Node>()];

    /// <summary>The lowest layer of the actor mask; -1 for an empty mask.</summary>
    public int GetLayerValue() => _actorLayer == 0 ? -1 : BitOperations.TrailingZeroCount(_actorLayer);

    public virtual void SetupBallCosmetics(string actorKey, Node ball)
    {
        // The ball is recorded before dyeing because DyeBall reads it from the record.
        if (GetActor(actorKey) is not { } actor)
            return;
        actor.Ball = ball;
        DyeBall(actor);
    }

    /// <summary>Hands the character's renderers to its levels of detail, once it has settled.</summary>
    public virtual IEnumerable<Wait> EnableCharacter(string actorKey) => SetupLODAfter(Wait.FrameEnd, actorKey);

    protected IEnumerable<Wait> SetupLODAfter(Wait delay, string actorKey)
    {
        // The actor is looked up only after the wait, since its key may have been removed or given
        // to another character meanwhile.
        yield return delay;
        if (GetActor(actorKey) is { } actor)
            SetupLOD(actorKey, actor.Character?.FindBelow<DetailGroup>());
    }

    protected virtual void CreateCosmetics(string actorKey, ActorData actor)
    {
        if (actor is not { Profile: { } profile, Character: { } character })
            return;

        BaseCosmeticInfo?[] pieces =
        [
            profile.Skin,
            profile.UpperBody,
            profile.ExtraUpperBody,
            profile.Head,
            profile.LowerBody,
            profile.Shoes,
        ];
        foreach (var piece in pieces)
            CreateCosmetic(actorKey, piece, character);
        // Does nothing while the actor has no ball; SetupBallCosmetics dyes one that arrives after
        // the outfit.
        DyeBall(actor);
        if (!actor.RemoveSocks)
            CreateCosmetic(actorKey, profile.Socks, character);
    }

    protected virtual void ChangeBallCosmetic(ItemData? item, Node? ball)
    {
        if (item is { ApplyMaterial: true, Materials.Length: > 0 } && ball?.FindBelow<MeshRenderer>() is { } renderer)
            renderer.Materials = item.Materials;
    }

    /// <summary>
    /// A skin yields three items, for upper body, legs and head, while another piece yields one.
    /// The gender comes from the actor's record, so an unregistered key gets nothing.
    /// </summary>
    protected virtual void CreateCosmetic(string actorKey, BaseCosmeticInfo? piece, Node baseCharacter)
    {
        if (piece is null || GetActor(actorKey) is not { Gender: var gender })
            return;

        var item = piece.GetMainItemByGender(gender);
        if (piece is not SkinCosmeticInfo skin)
        {
            LoadCosmetic(actorKey, item, baseCharacter, piece.Name);
            return;
        }
        LoadCosmetic(actorKey, item, baseCharacter, skin.Name + " Upper Body");
        LoadCosmetic(actorKey, skin.GetLegsItemByGender(gender), baseCharacter, skin.Name + " Lower Body");
        LoadCosmetic(actorKey, skin.GetHeadItemByGender(gender), baseCharacter, "Head");
    }

    protected void LoadCosmetic(string actorKey, ItemData? item, Node baseCharacter, string nameCosmetic)
    {
        if (item is null || !ContainsActor(actorKey))
            return;
        if (item.MeshType == MeshType.Template)
            LoadCosmeticAsTemplate(item, baseCharacter, nameCosmetic);
        else
            LoadCosmeticAsSkinnedMesh(actorKey, item, baseCharacter, nameCosmetic);
    }

    /// <summary>
    /// Each template of the item is one level of detail, numbered by its place in the list. Its
    /// meshes get new renderers whose bones are the character's namesakes, so that they move with
    /// the character's skeleton rather than the template's.
    /// </summary>
    protected virtual void LoadCosmeticAsSkinnedMesh(
        string actorKey,
        ItemData item,
        Node baseCharacter,
        string nameCosmetic
    )
    {
        if (GetActor(actorKey) is not { } actor)
            return;

        var root = baseCharacter.GetChild(_rootBone);
        Node[] allBones = [.. root.Tree()];
        foreach (var (level, template) in item.Templates.Index())
        {
            // A missing template yields no renderers but still uses up its number, so the levels
            // after it keep theirs.
            SkinnedMeshRenderer[] sources = [.. template?.Build().FindAllBelow<SkinnedMeshRenderer>() ?? []];
            foreach (var (index, source) in sources.Index())
            {
                var renderer = new SkinnedMeshRenderer
                {
                    Mesh = source.Mesh,
                    RootBone = root,
                    Bones = GetSkinnedMeshBones(source.Bones, allBones),
                    CastsShadows = true,
                    ReceivesShadows = false,
                };
                // Materials are matched to levels by index, so the item needs one for each level
                // that has renderers.
                if (item is { ApplyMaterial: true, Materials.Length: > 0 })
                    renderer.Materials = [item.Materials[level]];

                // A lone mesh keeps the plain name; two meshes of a piece named Shirt become Shirt
                // #0 and Shirt #1.
                var name = sources.Length < 2 ? nameCosmetic : $"{nameCosmetic} #{index}";
                baseCharacter.Children[0].Add(new Node(name) { Layer = GetLayerValue() }.With(renderer));
                // Keeps a list begun by an earlier piece, so the whole outfit gathers under the
                // same levels.
                actor.AllSkinnedMeshes.TryAdd(level, []);
                actor.AllSkinnedMeshes[level].Add(renderer);
            }
        }
    }

    /// <summary>
    /// Copies every template as it is. These renderers do not enter AllSkinnedMeshes, so SetupLOD
    /// neither groups nor disables them.
    /// </summary>
    protected virtual void LoadCosmeticAsTemplate(ItemData item, Node baseCharacter, string nameCosmetic)
    {
        foreach (var template in item.Templates)
            Attach(template, item, baseCharacter, nameCosmetic);
    }

    protected void Attach(Template? template, ItemData item, Node baseCharacter, string nameCosmetic)
    {
        if (template?.Copy(baseCharacter).Named(nameCosmetic) is not { } copy)
            return;
        copy.Layer = GetLayerValue();
        copy.LocalPosition = item.Position;
        if (item is { ApplyMaterial: true, Materials.Length: > 0 })
            foreach (var renderer in copy.FindAllBelow<SkinnedMeshRenderer>())
                renderer.Materials = item.Materials;
    }

    /// <summary>
    /// With a group, the renderers are all enabled and the group chooses among them. Without one,
    /// only level 0 is enabled, as otherwise the levels would be drawn on top of each other.
    /// </summary>
    protected virtual void SetupLOD(string actorKey, DetailGroup? group)
    {
        if (GetActor(actorKey) is not { } actor)
            return;

        foreach (var (level, renderers) in actor.AllSkinnedMeshes)
        {
            // The copy made by with keeps the level's other settings.
            if (group is not null && level < group.Levels.Length)
                group.Levels[level] = group.Levels[level] with { Renderers = [.. renderers], FadeWidth = 0 };
            renderers.ForEach(renderer => renderer.Enabled = group is not null || level == 0);
        }
        group?.RecomputeBounds();
    }

    /// <summary>
    /// Without a profile or a ball piece the item is null, and ChangeBallCosmetic leaves the ball
    /// as it is.
    /// </summary>
    private void DyeBall(ActorData actor) =>
        ChangeBallCosmetic(actor.Profile?.Ball?.GetMainItemByGender(GenderType.Any), actor.Ball);
}
