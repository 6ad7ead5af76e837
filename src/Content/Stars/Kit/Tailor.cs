/*
 * Wraps each look in a cosmetic info whose items join a mesh, a material and sometimes an icon.
 * Worn pieces go through Items, which makes one item per gender, with a lazy mesh for that
 * gender's physique and a template that puts it on a bare star model. The ball skips that path,
 * being a single item on a plain node. Cloth, Leather and Hair are shared between pieces, so a
 * method that needs a different material has to work on a copy.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>Turns looks into outfit pieces. Nothing is sculpted or painted before it is first drawn.</summary>
public static class Tailor
{
    private static readonly GenderType[] Genders = [GenderType.Male, GenderType.Female];
    /// <summary>
    /// One matrix per bone, in the order of Skeleton.Bones, taking a vertex from model space to the
    /// bone's own. A translation is enough as long as the bones have no rotation in the bind pose.
    /// </summary>
    private static readonly Matrix4x4[] BindPoses =
    [
        .. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-Skeleton.BindPosition(bone))),
    ];
    private static readonly Material Cloth = new()
    {
        Name = "Cloth",
        Rim = 1,
        Gloss = 0.04f,
    };
    private static readonly Material Leather = new()
    {
        Name = "Leather",
        Rim = 1,
        Gloss = 0.5f,
    };
    private static readonly Material Hair = new()
    {
        Name = "Hair",
        Rim = 1,
        Gloss = 0.18f,
    };

    public static SkinCosmeticInfo Skin(string name, FaceLook face)
    {
        // Arms and legs of both genders share this untextured material, since their colour is
        // handed to the sculpting. The head gets a material for each gender because the face paint
        // differs between them.
        var bare = SkinMaterial(null);
        return new()
        {
            Name = name,
            _mainCosmetic = Items(name, _ => bare, (mesh, build) => Limbs.Arms(mesh, build, face.Skin)),
            _legsSkin = Items(name, _ => bare, (mesh, build) => Limbs.Legs(mesh, build, face.Skin)),
            _headSkin = Items(
                name,
                gender => SkinMaterial(new FacePaint(face, gender == GenderType.Female).ToTexture()),
                (mesh, build) => HeadMesh.Build(mesh, face, build)
            ),
        };
    }

    public static HeadCosmeticInfo Head(string name, HairLook hair, FaceLook face) =>
        new()
        {
            Name = name,
            _mainCosmetic = Items(name, _ => Hair, (mesh, _) => Haircuts.Build(mesh, hair, face), new(1.68f, 0.2f)),
        };

    public static UpperBodyCosmeticInfo Shirt(string name, ShirtLook look)
    {
        // Setting the texture on Cloth itself would print this shirt on the shorts, socks and arm
        // pieces as well. Both genders share the copy.
        var printed = Cloth.Copy();
        printed.Texture = new ShirtPaint(look).ToTexture();
        return new()
        {
            Name = name,
            _mainCosmetic = Items(
                name,
                _ => printed,
                (mesh, build) => ShirtMesh.Build(mesh, build, look),
                new(1.22f, 0.33f)
            ),
        };
    }

    public static ExtraUpperBodyCosmeticInfo Extra(string name, ExtraLook look) =>
        new()
        {
            Name = name,
            _mainCosmetic = Items(name, _ => Cloth, (mesh, build) => Garments.Extra(mesh, build, look)),
        };

    public static LowerBodyCosmeticInfo Shorts(string name, TwoTone look) =>
        new()
        {
            Name = name,
            _mainCosmetic = Items(
                name,
                _ => Cloth,
                (mesh, build) => Garments.Shorts(mesh, build, look),
                new(0.84f, 0.25f)
            ),
        };

    public static SocksCosmeticInfo Socks(string name, TwoTone look) =>
        new()
        {
            Name = name,
            _mainCosmetic = Items(
                name,
                _ => Cloth,
                (mesh, build) => Garments.Socks(mesh, build, look),
                new(0.25f, 0.24f)
            ),
        };

    public static ShoesCosmeticsInfo Boots(string name, TwoTone look) =>
        new()
        {
            Name = name,
            _mainCosmetic = Items(name, _ => Leather, (mesh, _) => BootMesh.Build(mesh, look), new(0.04f, 0.21f)),
        };

    public static BallCosmeticInfo Ball(string name, TwoTone look)
    {
        var leather = BallModel.Leather(look);
        // Every ball uses the one mesh from BallModel, and only the leather differs. The icon is
        // built from this same template, so it shows what the item shows.
        var model = new Template(name, () =>
            new Node(name).With(new MeshRenderer { Mesh = BallModel.Mesh, Material = leather })
        );
        var icon = new ModelPicture(model.Build, eye: new(0.2f, 0.2f, 0.55f), target: Vector3.Zero);
        return new()
        {
            Name = name,
            _mainCosmetic =
            [
                new()
                {
                    Tittle = name,
                    Icon = icon,
                    MeshType = MeshType.Template,
                    Templates = [model],
                    Materials = [leather],
                },
            ],
        };
    }

    private static Material SkinMaterial(Texture? paint) =>
        new()
        {
            Name = "Skin",
            Rim = 1,
            Gloss = 0.1f,
            Glow = 0.12f,
            Texture = paint,
        };

    private static ItemData[] Items(
        string name,
        Func<GenderType, Material> material,
        Action<MeshBuilder, Physique> sculpt,
        Framing? icon = null
    ) => Array.ConvertAll(Genders, gender =>
        {
            // Made outside the template's callback, so all models built from one item share a mesh
            // and it is sculpted once. The callback runs for each model and makes new nodes.
            var mesh = MeshBuilder.Lazy(name, builder => sculpt(builder, Physique.Of(gender)), BindPoses);
            var item = new ItemData
            {
                Tittle = name,
                Gender = gender,
                Templates = [new(name, () => OnSkeleton(mesh))],
                Materials = [material(gender)],
            };
            // Set after the initialiser because the picture needs the finished item to dress its
            // model. Pieces without a framing, such as skins and arm pieces, keep a null icon.
            item.Icon = icon?.Picture(item);
            return item;
        });

    private static Node OnSkeleton(Mesh mesh)
    {
        var model = StarModels.Bare();
        StarModels.Wear(model, mesh);
        return model;
    }

    /// <summary>The height and the reach of what an item's icon shows.</summary>
    private sealed record Framing(float Y, float Radius)
    {
        public ModelPicture Picture(ItemData item)
        {
            var centre = new Vector3(0, Y, 0);
            // The eye stands about 4.5 radii away, so items of different sizes fill a similar
            // share of their icons. A shirt, with a radius of 0.33, is seen from about 1.48 away.
            return new(() => StarModels.Wearing(item), centre + new Vector3(1.9f, 0.7f, 4) * Radius, centre)
            {
                Pixels = 256,
            };
        }
    }
}
