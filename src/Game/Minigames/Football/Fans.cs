namespace Football;

/// <summary>A share of one team's supporters, who bounce together: wildly if it scores, and hardly if it concedes.</summary>
/// <param name="phase">From 0 to 1, which keeps the shares out of step.</param>
sealed class Fans(Team team, float phase) : Component
{
    const float HopsPerSecond = 2.1f, UsualHop = 0.4f, WildHop = 1.5f, GlumHop = 0.06f, MoodRate = 6;

    float hop = UsualHop, wantedHop = UsualHop;

    public void React(Team scorers) => wantedHop = scorers == team ? WildHop : GlumHop;

    /// <summary>A little monster that faces -z, in few enough faces to be drawn by the hundred.</summary>
    public static Mesh Figure(Rgb skin, bool cheers)
    {
        var fan = new Mesh().Ball(V(0.9f, 1, 0.8f), Paint.Soft(skin), 16)
            .Ball(V(0.25f, cheers ? 0.5f : 0.32f, 0.22f), skin.Tint(0.15f), 10).Turn(0, 0, -28)
            .At(cheers ? V(0.98f, 0.4f, -0.1f) : V(0.5f, 0.95f, 0)).Mirror().All().Glow(0.3f);
        var face = new Mesh()
            .Patch(Outlines.Oval(0.24f, 0.28f, 12), White, 1).Turn(0, 12).At(0.3f, 0.22f, 0.8f).Mirror()
            .Patch(Outlines.Oval(0.16f, 0.2f, 8), Ink, 1).At(0.27f, 0.22f, 0.86f).Mirror()
            .Patch(Many(5, i => OnCircle(0.5f + i / 8f) * V(0.3f, cheers ? 0.32f : 0.18f)), 0x7A1F4A, 1).At(0, -0.14f, 0.82f)
            .All().Turn(0, 180).Glow(0.9f);
        return fan.Add(face).All().Turn(26).At(0, 0.9f, 0);
    }

    protected override void OnLateFrame()
    {
        hop = Mix(hop, wantedHop, Damp(MoodRate, Time.Delta));
        Node.At(0, hop * Abs(Sin((Time.Now * HopsPerSecond + phase) * PI)));
    }
}
