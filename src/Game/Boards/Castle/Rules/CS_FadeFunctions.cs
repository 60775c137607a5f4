/// <summary>The overlay that darkens the screen when it is shown, says when nothing can be seen, and clears again.</summary>
public sealed class CS_FadeFunctions : Component
{
    const float DarkAt = 0.3f, ClearsAt = 0.5f, Seconds = 0.8f;

    public static Widget Build(Node stage)
    {
        var sheet = stage.Sheet("Dark fade").Ordered(Layers.Screen).Hidden();
        var (veil, fade) = (sheet.Add(new Image()), sheet.Add(new CS_FadeFunctions()));
        return sheet.With(new Animator(new Clip("Dip", Seconds)
            .Track(alpha => veil.Tint = Ink.WithAlpha(alpha), (0, 0), (DarkAt, 1), (ClearsAt, 1), (Seconds, 0))
            .Event(DarkAt, fade.FadeTrigger).AtEnd(fade.Disable)));
    }

    public void FadeTrigger() => EventManager.Instance.CastleFadeTrigger.Raise();

    public void Disable() => Node.Hide();
}
