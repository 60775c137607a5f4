/*
 * Two coroutines script the visit, and OnWake runs one of them: StartGame brings the runners in
 * and waits for the countdown, RunningReajustCo plays out the last reward. Both end at the
 * minigame screen, unless the rush is won and EndRush takes over. The scrolling speed and the
 * animators' walk are set side by side, so that legs and street agree.
 */
namespace BoardGame;

// What happens in a visit: the start of the race, or the new standings and perhaps the end.
public sealed partial class MR_GameManager
{
    /// <summary>Values of the runners' "walk".</summary>
    const float Standing = 0, Jogging = 0.7f, Sprinting = 1;

    const float OvertakingSeconds = 2.5f, BetweenEscapes = 0.4f;

    IEnumerable<Wait> StartGame()
    {
        SetWalk(Sprinting);
        yield return Wait.For(TimedStep.Over(1, share =>
            RunnerGroup.Position = Vector3.Lerp(startPositionSpawn.Position, endPositionSpawn.Position, share)));
        SetWalk(Standing);
        yield return Wait.Seconds(0.5f);

        foreach (var runner in playerList)
        {
            runner.animator.SetTrigger("jump");
            Sfx.Jump.Play();
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(1);

        countDown.Show();
        // A signal that came during the run-up has already set start, so it isn't missed.
        yield return Wait.Until(() => start);
        Jog();
        yield return Wait.Seconds(2);
        chooseMinigameScreen.Show();
    }

    IEnumerable<Wait> RunningReajustCo()
    {
        Jog();
        RunnerGroup.Position = endPositionSpawn.Position;
        // These are still the old ranks, as the reward comes later; the way from them to the new
        // ones is the overtaking.
        foreach (var (rank, runner) in Standings().Index()) runner.PlaceAt(rank);
        yield return Wait.Seconds(1);

        var standings = AddRewards();
        yield return Wait.For(ChangePace(0.5f, (Jogging, Sprinting), (normalSpeed, speedUpSpeed)));
        foreach (var (rank, runner) in standings.Index()) runner.MoveToPosInTime(rank, OvertakingSeconds);
        show.Sprint();
        yield return Wait.Seconds(OvertakingSeconds);
        yield return Wait.For(ChangePace(1, (Sprinting, Jogging), (speedUpSpeed, normalSpeed)));
        yield return Wait.Seconds(0.5f);

        // This needs at least two runners. A tie at the top plays on: with a limit of 10, 12
        // against 12 brings another minigame and 12 against 11 ends the rush.
        var (best, second) = (standings[0].Data.tilePos, standings[1].Data.tilePos);
        if (best >= Party.miniRushGameLimit && best > second) yield return Wait.For(EndRush(standings));
        else chooseMinigameScreen.Show();
    }

    /// <summary>Returns the new standings, which the panels set out for.</summary>
    List<MR_PlayerController> AddRewards()
    {
        // This may run just once a visit, as a second call would add the bonus again.
        foreach (var player in Party.players) player.tilePos += player.currentDiceBonus;
        var standings = Standings();
        foreach (var panel in polePositions)
        {
            int rank = standings.IndexOf(playerList[panel.playersId]);
            panel.UpdateToPos(polePos[rank], rank);
        }
        show.Reward();
        return standings;
    }

    IEnumerable<Wait> ChangePace(float seconds, (float From, float To) walks, (float From, float To) speeds)
    {
        // The change starts from the given From values and not from the pace in force, so callers
        // pass pairs that join up. The last share, 1, lands on To.
        float walk = walks.From;
        return TimedStep.Over(seconds, share =>
        {
            foreach (var runner in playerList) runner.animator.SetFloat("walk", walk = Mix(walk, walks.To, share));
            speed = Mix(speeds.From, speeds.To, share);
        });
    }

    IEnumerable<Wait> EndRush(List<MR_PlayerController> standings)
    {
        SetPace(1);
        show.Celebrate(standings[0]);
        foreach (var runner in standings)
        {
            // Escape only starts the runner off, so they leave 0.4 seconds apart, best first.
            runner.Escape();
            show.Dash(runner);
            yield return Wait.Seconds(BetweenEscapes);
        }
        yield return Wait.Seconds(1);
        Party.FinishParty();
        yield return Wait.For(LoadVictoryCo());
    }

    void Jog()
    {
        speed = normalSpeed;
        SetWalk(Jogging);
    }

    void SetWalk(float walk)
    {
        foreach (var runner in playerList) runner.animator.SetFloat("walk", walk);
    }
}
