namespace Frolicade.Playtest;

/// <summary>Until disposed, the people in a match steer and press their buttons at random, as a crowd new to it would.</summary>
public sealed class Crowd : IDisposable
{
    const float ChangeEvery = 0.4f;

    readonly Playthrough game;
    readonly Rng rng;
    float nextChange;

    public Crowd(Playthrough game, Rng rng)
    {
        (this.game, this.rng) = (game, rng);
        game.BeforeFrame += Play;
    }

    public void Dispose() => game.BeforeFrame -= Play;

    void Play()
    {
        if (Time.RealNow < nextChange) return;
        nextChange = Time.RealNow + ChangeEvery;
        foreach (var player in game.Party.players.Where(player => !player.isAI))
        {
            game.Steer(player.joyPos, rng.Below(4) == 0 ? default : new(rng.Range(-1, 1), 0, rng.Range(-1, 1)));
            game.HoldAct(player.joyPos, rng.Below(2) == 0);
        }
    }
}
