namespace Frolicade;

/// <summary>Square cut-out photographs of the monsters, for the interface.</summary>
public static class Portraits
{
    const float FaceSize = 256, FigureSize = 512, Lens = 17, TowardsCamera = 180;

    static readonly View Close = View.Looking(V(0, 2.05f, 0), distance: 11.6f, pitch: 0, fieldOfView: Lens);
    static readonly View Wide = View.Looking(V(0, 1.92f, 0), distance: 14.6f, pitch: 4, fieldOfView: Lens);

    static readonly Memo<(MonsterColor Colour, Mood Mood), Photo> Heads = new(key =>
        new(FaceSize, FaceSize, Close, () => Monster.Bust(key.Colour, key.Mood).Turned(0, TowardsCamera)) { InkWidth = 0.075f });

    static readonly Memo<(MonsterColor Colour, Pose Pose), Photo> Figures = new(key =>
        new(FigureSize, FigureSize, Wide, () => Monster.Statue(key.Colour, key.Pose).Turned(0, TowardsCamera)) { InkWidth = 0.06f });

    /// <summary>Head and headgear.</summary>
    public static Photo Face(MonsterColor colour, Mood mood = Mood.Happy) => Heads[(colour, mood)];

    /// <summary>The feet are near the lower edge, even in a pose that leaves the ground.</summary>
    public static Photo FullFigure(MonsterColor colour, Pose pose) => Figures[(colour, pose with { Lift = 0 })];
}
