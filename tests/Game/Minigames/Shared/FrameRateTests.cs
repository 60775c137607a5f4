using Asteroids;
using Balsas;
using Bomb;
using ChurroGame;
using FallGame;
using King;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

/// <summary>
/// Whatever the rules settle in a physics step must come out the same at any frame rate. Each case starts in the same
/// step of play at 20 and at 144 frames a second, and reads one number, counted in steps where it is a time.
/// </summary>
public sealed class FrameRateTests
{
    /// <summary>Steps from the first of the case until it starts, and until its number is read.</summary>
    const int Settle = 25, Watch = 60;

    /// <summary>
    /// A monster is blasted this many times, this many steps apart, which puts each blast in another step of a frame, and
    /// read when it has been running again for a while.
    /// </summary>
    const int Blasts = 5, Between = 61, RunningAgain = 55;

    /// <summary>A hop that is over before the stun of 20 steps.</summary>
    const float BlastForce = 80;

    /// <summary>On the crown's floor, and clear of the walls, the crown and the other monsters.</summary>
    static readonly Vector3 Start = V(-9, 0, -3);

    [Theory]
    [InlineData("a monster blasted runs on once its stun is over and it has landed", 0.01f)]
    [InlineData("the bar sweeps past the seats at its own speed", 0.01f)]
    [InlineData("computers stop their fall at their own heights", 0.01f)]
    [InlineData("a computer raises its shield as soon as the asteroid moves", 0)]
    [InlineData("the bomb goes off when its fuse has burnt", 0)]
    [InlineData("the rafts sink in waves on time", 1)]
    public void What_a_step_settles_does_not_hang_on_the_frame_rate(string situation, float tolerance)
    {
        float at20 = Measure(situation, fps: 20), at144 = Measure(situation, fps: 144);
        Assert.Equal(at20, at144, tolerance);
    }

    static float Measure(string situation, float fps)
    {
        var (minigame, humans) = situation switch
        {
            _ when situation.StartsWith("a monster") => (Minigame.KingGame, 4),
            _ when situation.Contains("bar") => (Minigame.ChurroGame, 4),
            _ when situation.Contains("fall") => (Minigame.FallingGame, 0),
            _ when situation.Contains("asteroid") => (Minigame.AsteroidGame, 0),
            _ when situation.Contains("bomb") => (Minigame.BombsGame, 0),
            _ => (Minigame.BalsasGame, 0),
        };
        using var game = Play.Minigame(minigame, humans, fps: fps);
        var read = Arrange(situation, game);
        float? reading = null;
        int steps = 0;
        game.App.Scenes.Root.Child("Probe").Add(new Probe { Stepped = () => reading ??= read(steps++) });
        game.RunUntil(() => reading is not null, within: 30);
        return reading!.Value;
    }

    /// <summary>Sets the case up; what it returns hears each step's number and gives the reading once there is one.</summary>
    static Func<int, float?> Arrange(string situation, Playthrough game)
    {
        switch (situation)
        {
            case "a monster blasted runs on once its stun is over and it has landed":
                {
                    var me = game.Player<KG_PlayerController>(BL);
                    game.Steer(BL, Vector3.UnitX);
                    var (from, travelled) = (Vector3.Zero, 0f);
                    return step =>
                    {
                        // Each blast falls in another step of a frame, and starts where it meets neither a wall nor another monster.
                        int since = (step - Settle) % Between, blasts = (step - Settle) / Between;
                        if (step < Settle) return null;
                        if (blasts == Blasts) return travelled;
                        if (since == 0) from = me.Node.Position = Start with { Y = me.Node.Position.Y };
                        if (since == 0) me.Stun(-Vector3.UnitX, BlastForce, hardStun: true);
                        if (since == RunningAgain) travelled += me.Node.Position.X - from.X;
                        return null;
                    };
                }
            case "the bar sweeps past the seats at its own speed":
                {
                    var blade = game.App.Scenes.Root.Named("Blade");
                    float from = 0;
                    return step =>
                    {
                        if (step == Settle) from = Bearing(blade);
                        return step == Settle + Watch ? (Bearing(blade) - from + 360) % 360 : null;
                    };
                }
            case "computers stop their fall at their own heights":
                {
                    var fallers = FG_GameManager.Instance.playerList;
                    return _ => fallers.Any(faller => faller.onAir) ? null : fallers.Sum(faller => faller.Height);
                }
            case "a computer raises its shield as soon as the asteroid moves":
                {
                    var ship = game.Player<AG_PlayerController>(BL);
                    int? launched = null;
                    EventManager.Instance.shootAtPlayer.Add((target, _) => launched ??= target == ship ? -1 : null);
                    return step =>
                    {
                        if (launched == -1) launched = step;
                        return ship.Shielded && launched is { } from ? step - from : null;
                    };
                }
            case "the bomb goes off when its fuse has burnt":
                {
                    int? lit = null;
                    return step =>
                    {
                        if (Bomb_GameManager.Instance.bombaAct is not null) lit ??= step;
                        return Bomb_GameManager.Instance.playerListVivos.Count < 4 ? step - lit : null;
                    };
                }
            default:
                {
                    var waves = new List<int>();
                    return step =>
                    {
                        bool isSinking = BS_GameManager.Instance.newWave;
                        if (isSinking && (waves.Count % 2 == 0)) waves.Add(step);
                        if (!isSinking && waves.Count % 2 == 1) waves.Add(step);
                        return waves.Count == 8 ? waves[6] - waves[0] : null;
                    };
                }
        }
    }

    static float Bearing(Node node) => (Atan2(node.Forward.X, node.Forward.Z) / Degree + 360) % 360;
}
