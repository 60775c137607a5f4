using BoardGame;

namespace Frolicade.Playtest;

/// <summary>A few pictures of a show on a board, spread evenly over the time in which there is something to see.</summary>
static class Highlights
{
    const int MostPictures = 3;
    const float SecondsPerPicture = 1.5f;

    static bool IsDark => DiceBoard.Current is CS_GameManager { FadeNegro.Active: true };

    /// <summary>Plays the show twice: once to learn its length, and once for the camera.</summary>
    public static void Snap(Album album, Playthrough game, string name, Action begin, Func<bool> isOver)
    {
        int length = LitFrames(game, begin, isOver).Count();
        int pictures = Math.Clamp((int)Round(length / game.Fps / SecondsPerPicture), 1, MostPictures);
        int[] moments = Many(pictures, i => (int)((i + 0.5f) / pictures * length));
        foreach (int frame in LitFrames(game, begin, isOver))
        {
            if (moments.IndexOf(frame) is >= 0 and var picture) album.Snap(game, $"{name}-{picture + 1}");
        }
    }

    /// <summary>Plays a show, and stops at each frame that the castle's dark overlay leaves alone.</summary>
    static IEnumerable<int> LitFrames(Playthrough game, Action begin, Func<bool> isOver)
    {
        begin();
        for (int lit = 0; !isOver(); game.Frame())
        {
            if (!IsDark) yield return lit++;
        }
    }
}
