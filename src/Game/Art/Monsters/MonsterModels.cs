/*
 * Holds the models for one breed: trunk, headgear, limbs, balloon and a face for each mood,
 * open-eyed and blinking. Of keeps one set per colour, so monsters of that colour draw from the
 * same models. Each model is given a function that builds its mesh from the Breed, and Finished
 * applies the breed's surface to skin parts.
 */
namespace Frolicade;

/// <summary>The pieces that monsters of one breed share. The arm and the foot are each used twice.</summary>
sealed class MonsterModels(Breed breed)
{
    public static readonly Memo<MonsterColor, MonsterModels> Of = new(colour => new(Breed.Of(colour)));

    /// <summary>
    /// Face indexes these by the mood's number, while FacesOf fills them in value order, so Mood
    /// must count up from 0 without gaps.
    /// </summary>
    readonly Model[] faces = FacesOf(breed, isBlinking: false), blinks = FacesOf(breed, isBlinking: true);

    public Model Trunk { get; } = new(() => BuildTrunk(breed));
    /// <summary>
    /// Gets only Ink, because each topping sets its own gloss or glow.
    /// </summary>
    public Model Headgear { get; } = new(() => breed.Headgear(breed).All().Ink());
    public Model Arm { get; } = new(() => BuildArm(breed, breed.Limbs ?? breed.Skin));
    public Model Foot { get; } = new(() => BuildFoot(breed, breed.Limbs ?? breed.Skin));
    /// <summary>
    /// Raised so that the string's lower end is at the origin, which the rig places on the hand.
    /// </summary>
    public Model Balloon { get; } = new(() => Toys.Balloon(breed.Skin, stringLength: 1.6f).All().At(0, 2.6f, 0));

    public IEnumerable<Model> AllFaces => faces.Concat(blinks);

    public Model Face(Mood mood, bool isBlinking) => (isBlinking ? blinks : faces)[(int)mood];

    static Model[] FacesOf(Breed breed, bool isBlinking) =>
        [.. Enum.GetValues<Mood>().Select(mood => new Model(() => Faces.Build(breed, mood, isBlinking)))];

    /// <summary>
    /// Finished runs on the bare body first, since it acts on All. Belly, markings and back come
    /// later and keep their own surfaces.
    /// </summary>
    static Mesh BuildTrunk(Breed breed)
    {
        var skin = breed.Skin;
        var coat = breed.Coat ?? Paint.Fade(skin.Shade(0.2f), skin, skin, skin.Tint(0.22f));
        var trunk = Finished(breed, new Mesh().Ball(1, skin, 44).Warp(breed.Sculpt).Painted(coat));
        if (breed.Belly is { } belly)
        {
            trunk.Patch(Outlines.Oval(0.47f * breed.Width, 0.25f), Paint.Fade(belly.To(skin, 0.25f), belly), 5)
                .At(0, 0.61f, 0.012f).Warp(breed.OnSkin).Glow(0.75f);
        }
        if (breed.Markings is { } markings) trunk.Add(markings(breed));
        if (breed.Back is { } back) trunk.Add(back(breed));
        return trunk;
    }

    /// <summary>
    /// The arm hangs from a shoulder at the origin. Fingers fan out at -48, 0 and 48 degrees, then
    /// move to the arm's last point.
    /// </summary>
    static Mesh BuildArm(Breed breed, Rgb colour) => Finished(breed, new Mesh()
        .Horn(0.17f, 0.195f, colour, V(0, 0, 0), V(0, -0.25f, 0.02f), V(0, -0.47f, 0.08f))
        .Ball(V(0.088f, 0.13f, 0.11f), colour, 14).At(0, -0.16f, 0).Turn(0, 0, -48).Repeat(3, i => Rotation(0, 0, 48 * i))
        .At(0, -0.47f, 0.08f));

    /// <summary>
    /// Toes are added after Finished to keep their glow; the middle one sits 0.03 further forward.
    /// </summary>
    static Mesh BuildFoot(Breed breed, Rgb colour) => Finished(breed, new Mesh()
            .Capsule(V(0, 0.2f, 0), V(0, 0.55f, 0), 0.21f, colour.Shade(0.2f), 10)
            .Ball(V(0.3f, 0.19f, 0.4f), Paint.Soft(colour.Shade(0.1f)), 16).At(0, 0.16f, 0.12f))
        .Ball(V(0.065f, 0.06f, 0.09f), Cream, 8).At(-0.13f, 0.13f, 0.47f).Repeat(3, i => Place(V(0.13f * i, 0, i % 2 * 0.03f))).Glow(0.4f);

    static Mesh Finished(Breed breed, Mesh skin) => (breed.IsMetal ? skin.All().Metal() : skin.All().Gloss(0.6f)).Ink();
}
