/*
 * Builds a panel whose animator runs two clips. Spin scrolls the reel to the card back; Reveal
 * narrows that card to an edge, then has BR_GameSelectionAnim deal the minigame and show its face.
 * The posters that roll past have no say in the choice, which falls only during Reveal.
 */
namespace BoardGame;

/// <summary>The look of the roulette: a reel of posters slows down to a card that lies face down, and that card is turned.</summary>
public static class Roulette
{
    const int ReelLength = 14;
    const float SpinSeconds = 2.4f, TurnSeconds = 0.14f, ShowSeconds = 2.1f, CardGap = 690, ChosenSize = 1.45f;

    static readonly Sprite CardBack = new(Posters.Width, Posters.Height, p =>
    {
        p.Slab(0, 0, Posters.Width, Posters.Height, 44, Purple, lip: 12, gloss: 0.12f);
        for (int i = 0; i < 8; i++)
            p.Icon(Outlines.Star, (i % 2 * 2 - 1) * (170 + i / 2 % 2 * 80), i / 2 * 76 - 114, 26, Party[i % 4], i * 20);
        p.Text("?", 0, 0, 250, Gold);
    });

    /// <summary>Returns the hidden panel, which plays when it is shown.</summary>
    public static Node Build(Node stage)
    {
        var panel = stage.Backcloth(Pink, Layers.Screen).Called("Roulette").Hidden();
        // The same test as the deck's, so that whatever is dealt has a face to show. At least one
        // card must suit, or the modulo below divides by zero.
        var cards = MinigameCard.All.Where(card => MinigameDeck.Suits(card.Game, FRD_GameManager.Instance)).ToArray();
        var confetti = panel.Sheet("Confetti").With(new ConfettiShower()).Hidden();
        // The reel stops at index 14, the card back; the poster after it keeps the right side
        // filled.
        var reel = Many(ReelLength + 2, i => panel.Picture(i == ReelLength ? CardBack : cards[i % cards.Length].FramedPoster));
        panel.Ribbon("board_next_game", 860, Purple).At(0, 410).SpringsOpen();

        var faces = cards.ToDictionary(card => card.Game, card => Face(panel, card));
        var roulette = panel.Add(new BR_GameSelectionAnim { minigameGos = faces });
        panel.Sheet("Skip").Add(new Button(roulette.SkipAnim)).PressedBy = App.Current.Input.Seats.Anyone;

        var spin = Spin(reel).Track(alpha => panel.Alpha = alpha, (0, 0), (0.25f, 1));
        // A press in the first quarter second leaves the panel half faded in, hence the full alpha
        // here. The deal waits until the card is edge-on.
        var reveal = Reveal(reel).Pose(_ => panel.Alpha = 1)
            .Event(TurnSeconds, roulette.SelectNextMinigame).Event(TurnSeconds, confetti.Show).AtEnd(roulette.EndAnim);
        // A click counts only from Spin, so pressing again during Reveal does not deal twice.
        return panel.With(new Animator(spin).On("click", reveal, from: spin).Then(spin, reveal));
    }

    /// <summary>
    /// Starts at zero width, taking over where the card back vanished.
    /// </summary>
    static Node Face(Widget panel, MinigameCard card)
    {
        var face = panel.Box(card.SceneName).Hidden();
        face.Picture(card.FramedPoster, Posters.Width * ChosenSize);
        face.Ribbon(card.NameCode, 820, card.Colour).At(0, -330).SpringsOpen(0.15f);
        return face.With(new Animator(new Clip("Turn up", 0.3f)
            .Squash(face, (0, V(0, 0.8f, 1)), (0.18f, new(1.06f)), (0.3f, Vector3.One))));
    }

    static Clip Spin(Widget[] reel)
    {
        // The reel loses speed evenly, so the share of the way that is left is the square of the share of the time.
        var spin = new Clip("Spin", SpinSeconds)
            .Pose(time => Scroll(reel, ReelLength - (ReelLength - 1) * Pow(1 - time / SpinSeconds, 2)));
        // Spin's formula solved for time: a tick sounds whenever the middle lies halfway between
        // two cards. The last, with 0.5 of 13 left, comes at about 1.93 seconds.
        for (float left = 0.5f; left < ReelLength - 1; left++)
            spin.Event(SpinSeconds * (1 - Sqrt(left / (ReelLength - 1))), () => BoardSounds.Tick.Play());
        return spin;
    }

    static Clip Reveal(Widget[] reel) => new Clip("Reveal", ShowSeconds).Pose(time =>
    {
        // Scroll resets scale and alpha each frame, so the factors below do not pile up.
        float turned = Clamp01(time / TurnSeconds);
        Scroll(reel, ReelLength);
        foreach (var card in reel) card.Alpha *= 1 - turned;
        reel[ReelLength].Scaled(V(1 - turned, 1, 1) * reel[ReelLength].LocalScale).Alpha = 1;
    });

    static void Scroll(Widget[] reel, float middle)
    {
        for (int i = 0; i < reel.Length; i++)
        {
            // In cards from the middle: at 1 a card is still opaque, from 2 on it is invisible.
            float off = i - middle;
            reel[i].At(off * CardGap, -30 * off * off).Turned(0, 0, -6 * off).Scaled(Mix(1.15f, 0.8f, Clamp01(Abs(off))));
            reel[i].Alpha = Clamp01(3 * (2 - Abs(off)));
        }
    }
}
