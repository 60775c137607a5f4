using SkiaSharp;

namespace EatingGame;

/// <summary>A player's score: a napkin with the outline of each fork that is still to be won.</summary>
static class ForkRow
{
    const float Pitch = 62, Height = 124, FromButton = 132;

    static readonly Sprite
        Fork = new(Pitch, Height, p => p.Sticker(Silhouette(p), 34, White, 0xE0D4F0)),
        Gap = new(Pitch, Height, p => p.Fill(Silhouette(p), 0xE6D2BC, 0xEEDFC8));

    /// <summary>Lays the row beside a button, towards the middle of the screen, and returns the parent of its hidden forks.</summary>
    public static Node Build(Node button, JoystickPos seat, int length)
    {
        float inward = -seat.Corner.X, width = length * Pitch + 30;
        var napkin = button.Slab(width, Height, Cream, 34).At(inward * (FromButton + width / 2), seat.IsTop ? 44 : -50).PopsOn("points");
        var places = Many(length, i => V(inward * (i - (length - 1) / 2f) * Pitch, 0));
        foreach (var place in places) napkin.Picture(Gap).At(place);

        var forks = napkin.Box("Forks");
        foreach (var place in places) forks.Picture(Fork).At(place).SpringsOpen().Hidden();
        return forks;
    }

    static SKPath Silhouette(Painter p)
    {
        var fork = p.Combine(p.Box(0, 18, 14, 58), p.Box(0, -12, 43, 26));
        for (int tine = -1; tine <= 1; tine++) fork = p.Combine(fork, p.Box(tine * 16.5f, -27, 10, 40));
        return fork;
    }
}
