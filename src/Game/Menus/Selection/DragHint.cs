namespace Frolicade;

/// <summary>A hand that shows, over and over, how a monster is dragged to a seat.</summary>
static class DragHint
{
    const float GrabAt = 0.9f, DropAt = 2.3f, Seconds = 3.2f;
    const int OverTokens = 2;

    /// <summary>The fingertip is at the centre.</summary>
    static readonly Sprite Hand = new(220, 260, p =>
    {
        var hand = p.Combine(p.Box(0, 36, 30, 84), p.Box(24, 84, 92, 72, 32));
        for (int finger = 1; finger < 4; finger++) hand = p.Combine(hand, p.Box(finger * 20, 56 + finger * 5, 24, 48));
        hand = p.Combine(hand, p.Shape(Outlines.Oval(1, 0.48f), -26, 80, 30, -48));
        p.Sticker(hand, 60, White, Cream);
        p.Sticker(p.Box(26, 124, 76, 20, 9), 44, Blue.Tint(0.4f), Blue);
    });

    /// <param name="grid">Its first token is the one that the hand picks up.</param>
    public static void Build(Widget hint, Widget grid, Widget seat)
    {
        var carrier = hint.Box("Hand").Ordered(OverTokens);
        var ghost = carrier.Picture(Avatars.Of(MonsterColor.Pink));
        var hand = carrier.Picture(Hand).At(18, -18).Turned(0, 0, 22);

        void Carry(float share)
        {
            var (from, to) = (((Widget)grid.Children[0]).CanvasPosition, seat.CanvasPosition + V(0, 70));
            carrier.CanvasPosition = Vector2.Lerp(from, to, share) + V(-70, 50) * Sin(share * PI);
        }

        // Out of the way while somebody is trying it for themselves.
        void Fade(float alpha) => carrier.Alpha = App.Current.Input.Pointers.Count > 0 ? 0 : alpha;

        carrier.Add(new Animator(new Clip("Drag", Seconds).Looping()
            .Track(Carry, (GrabAt + 0.15f, 0), (DropAt - 0.15f, 1))
            .Track(Fade, (0.3f, 0), (0.55f, 1), (Seconds - 0.5f, 1), (Seconds - 0.2f, 0))
            .Track(alpha => ghost.Alpha = alpha, (GrabAt - 0.1f, 0), (GrabAt + 0.1f, 0.85f))
            .Scale(hand, (GrabAt - 0.25f, 1.15f), (GrabAt, 0.92f), (DropAt, 0.92f), (DropAt + 0.2f, 1.15f))));
    }
}
