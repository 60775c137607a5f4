/*
 * Derives a monster's colours, pictures and nodes from its MonsterColor, and lists the crowns that
 * each monster takes. The party holds both lists, and a player finds its profile by using its
 * colour's number as the index.
 */
namespace Frolicade;

/// <summary>The templates and colours of one monster.</summary>
public sealed class MonsterProfile(MonsterColor characterColor)
{
    const float FaceSize = 360;

    /// <summary>
    /// The position in this list must equal the colour's number, so the colours have to count up
    /// from zero without gaps. None is filtered out and has no profile.
    /// </summary>
    public static IReadOnlyList<MonsterProfile> All { get; } =
        [.. EnumUtil.GetValues<MonsterColor>().Where(colour => colour != MonsterColor.None).Select(colour => new MonsterProfile(colour))];

    public MonsterColor characterColor { get; } = characterColor;

    /// <summary>The colour that stands for this monster in the interface.</summary>
    public Rgb Colour { get; } = Breed.Of(characterColor).Skin;

    /// <summary>The code of its name among the texts.</summary>
    public string NameCode { get; } = $"monster_{characterColor.ToString().ToLowerInvariant()}";

    public Rgba joyStickUpperColor => Colour.Tint(0.12f);
    public Rgba joyStickLowerColor => Colour.Shade(0.3f);
    public Rgba joyStickBgColor => Colour;

    public Picture buttonSpriteLeft => Portraits.Face(characterColor, Mood.Eager);
    public Picture buttonSpriteRight => Portraits.Face(characterColor, Mood.Happy);
    public Rgba bgColorsFallingGame => Colour;
    public Rgb textColorsFallingGame => Colour.Tint(0.35f);
    public Rgb forkColorEatingGame => Colour.Tint(0.15f);
    public Rgb buttonBgColorEatingGame => Colour;
    public Rgb fuelBarBackgroundColorAsteroidsGame => Colour.To(Ink, 0.85f);
    public Rgb fuelBarFillColorAsteroidsGame => Colour.Tint(0.15f);
    /// <summary>
    /// Each read makes a new material, so keep the result if the same one is needed again.
    /// </summary>
    public Material materialNaveAsteroidsGame => new(Colour);

    public Node characterPf() => Monster.Create(characterColor);

    public Widget characterDragIcon() => new Widget("Icon", Avatars.Size, Avatars.Size).With(new Image(Avatars.Of(characterColor)));

    public Node splatParticlePf() => Effects.Splat(Colour);

    public Widget happyFacePf() => new Widget("Face", FaceSize, FaceSize).With(new Image(Portraits.FullFigure(characterColor, Pose.Win())));
}

/// <param name="specialUnlock">The monster is there from the start, whatever the crowns.</param>
/// <param name="unlockRequirement">The crowns it takes.</param>
public sealed record MonsterUnlockData(MonsterColor monsterColor, bool specialUnlock, int unlockRequirement)
{
    /// <summary>
    /// Every colour numbered below Black is free from the start. A colour added before Black
    /// therefore becomes free by itself, while one added after it needs its own entry here, with
    /// its crowns.
    /// </summary>
    public static IReadOnlyList<MonsterUnlockData> All { get; } =
    [
        .. Many((int)MonsterColor.Black, colour => new MonsterUnlockData((MonsterColor)colour, specialUnlock: true, 0)),
        new(MonsterColor.Black, false, 1),
        new(MonsterColor.Pina, false, 3),
        new(MonsterColor.Silver, false, 5),
        new(MonsterColor.Mask, false, 8),
        new(MonsterColor.Galaxy, false, 12),
        new(MonsterColor.Gold, false, 16),
        new(MonsterColor.Rainbow, false, 20),
    ];
}
