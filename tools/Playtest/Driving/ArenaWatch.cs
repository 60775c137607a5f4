namespace Frolicade.Playtest;

/// <summary>
/// Until disposed, watches every monster still in an arena game, and its ball, in each frame until the game is decided.
/// It counts what leaves the arena, computers that run on the spot, and monsters that hop up on a flat floor.
/// </summary>
public sealed class ArenaWatch : IDisposable
{
    /// <summary>Below the floor by more than this, a monster has gone through it or is falling.</summary>
    const float Sunk = 0.25f;

    /// <summary>A fall that the rules count ends in the water within this time.</summary>
    const float LongestFall = 3;

    /// <summary>A computer that runs at a wall for this long, and keeps within a stride of where it was, has stuck.</summary>
    const float StuckSeconds = 1.5f, Stride = 1.5f, BallLeftAlone = 3;

    /// <summary>
    /// Held back, a monster covers less ground than this while it tries to run; one that runs round and round a spot covers
    /// several times as much, at its full pace.
    /// </summary>
    const float HeldBack = 2 * Stride;

    /// <summary>A rise of more than this off a level floor, without a bump to cause it, has caught on something.</summary>
    const float Snag = 0.15f, Grounded = 0.05f, BumpSettles = 0.6f, Company = 3.5f;

    readonly Playthrough game;
    readonly Action<string> report;
    readonly ArenaBounds arena;
    readonly MinigameManager manager;
    readonly List<Watched> monsters;
    Node? ball;
    Vector3 ballFrom;
    float ballSince, ballRange;
    bool ballEscaped;

    ArenaWatch(Playthrough game, MinigameManager manager, ArenaBounds arena, Action<string> report)
    {
        (this.game, this.manager, this.arena, this.report) = (game, manager, arena, report);
        monsters = [.. game.App.Scenes.Root.AllBelow<ArenaPlayer>().Select(player => new Watched(player, FloorUnder(player.Node)))];
        game.BeforeFrame += Look;
    }

    public int Escapes { get; private set; }
    public int Stuck { get; private set; }
    public int Snags { get; private set; }

    /// <summary>Starts watching the game that has just begun, if it is one whose monsters keep within bounds.</summary>
    public static ArenaWatch? Start(Playthrough game, Action<string> report) =>
        game.App.Scenes.Root.AllBelow<MinigameManager>().Single() is { Bounds: { } arena } manager
            ? new(game, manager, arena, report)
            : null;

    public void Dispose() => game.BeforeFrame -= Look;

    static float FloorUnder(Node monster) => Physics.GroundBelow(monster.Position + Vector3.UnitY, out float height) ? height : 0;

    void Look()
    {
        if (manager.endGame) return;
        foreach (var watched in monsters)
        {
            if (watched.Player is { playerDead: false, Node.Active: true }) Look(watched);
        }
        if (arena.Ball() is { } ball) Look(ball);
    }

    /// <summary>A ball in play is never left alone for long, so one that goes nowhere is caught somewhere.</summary>
    void Look(Node ball)
    {
        var (at, now) = (ball.Position, Time.Now);
        if (!ballEscaped && (!arena.Walls(at) || at.Y < -Sunk))
        {
            ballEscaped = true;
            Escapes++;
            report($"the ball left at {at}");
        }

        if (ball != this.ball) (this.ball, ballSince, ballFrom, ballRange) = (ball, now, at, 0);
        ballRange = Max(ballRange, Vector3.Distance(at, ballFrom));
        if (now - ballSince < BallLeftAlone) return;
        if (ballRange < Stride)
        {
            Stuck++;
            report($"the ball is caught at {at}");
        }
        (ballSince, ballFrom, ballRange) = (now, at, 0);
    }

    void Look(Watched watched)
    {
        var (player, at, now) = (watched.Player, watched.Player.Node.Position, Time.Now);
        float height = at.Y - watched.Floor;
        bool isOut = !arena.Walls(at) || height < -Sunk, isFalling = isOut && arena.Brink?.Invoke(at) == true;
        watched.OutSince = isOut ? watched.OutSince ?? now : null;
        if (!watched.HasEscaped && isOut && (!isFalling || now - watched.OutSince > LongestFall))
        {
            watched.HasEscaped = true;
            Escapes++;
            report($"{player.Data.monsterColor} {(isFalling ? "hangs below the floor" : "left the arena")} at {at}");
        }

        if (player.stunned) watched.LastStun = now;
        if (height < Grounded) watched.LastGrounded = now;
        else if (!watched.IsUp && height > Snag && now - watched.LastGrounded < BumpSettles && now - watched.LastStun > BumpSettles
            && !IsShoved(player.Node))
        {
            Snags++;
            report($"{player.Data.monsterColor} rose {height:0.00} at {at}");
        }
        watched.IsUp = height > Snag;

        bool isTrying = WantsToRun(player) && !player.stunned && !isOut;
        if (!isTrying || watched.TryingSince is null)
            (watched.TryingSince, watched.From, watched.Range, watched.Path) = (isTrying ? now : null, at, 0, 0);
        else watched.Path += Vector3.Distance(at with { Y = 0 }, watched.Last with { Y = 0 });
        watched.Last = at;
        watched.Range = Max(watched.Range, Vector3.Distance(at, watched.From));
        if (now - watched.TryingSince > StuckSeconds)
        {
            // One held back by the arena gets nowhere and faces its wall, which lies within a body's width ahead even where
            // it runs into a corner. One that circles the spot it is making for runs its full pace, and where that spot is
            // at the edge of a floor with no walls it faces off the floor for half of each turn.
            if (watched.Range < Stride && watched.Path < HeldBack && !arena.Walls(at + player.Node.Forward * 2 * Enclosure.MonsterReach))
            {
                Stuck++;
                report($"{player.Data.monsterColor} runs on the spot at {at}");
            }
            (watched.TryingSince, watched.From, watched.Range, watched.Path) = (now, at, 0, 0);
        }
    }

    /// <summary>Another body is near enough to be pushing: a monster, a ball, a duck.</summary>
    static bool IsShoved(Node monster) => Scene.All<Body>().Any(body => body.Node != monster && !body.IsKinematic
        && Vector3.Distance(body.Node.Position with { Y = 0 }, monster.Position with { Y = 0 }) < Company);

    /// <summary>A computer on a steering agent has somewhere to go; any other one holds its stick down.</summary>
    static bool WantsToRun(ArenaPlayer player) => player.IS_AI && (player is AgentPlayer { agent: { } agent }
        ? agent.Speed > 0 && agent.DesiredVelocity != Vector3.Zero
        : player.animator.GetFloat("walk") > 0.5f);

    sealed class Watched(ArenaPlayer player, float floor)
    {
        public ArenaPlayer Player { get; } = player;
        public float Floor { get; } = floor;
        public Vector3 From { get; set; }
        public Vector3 Last { get; set; }
        public float LastStun { get; set; } = float.NegativeInfinity;
        public float LastGrounded { get; set; }
        public float? OutSince { get; set; }
        public float? TryingSince { get; set; }
        public float Range { get; set; }

        /// <summary>The ground covered on the level since it began to try.</summary>
        public float Path { get; set; }
        public bool IsUp { get; set; }
        public bool HasEscaped { get; set; }
    }
}
