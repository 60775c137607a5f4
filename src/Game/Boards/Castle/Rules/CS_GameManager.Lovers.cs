/*
 * Plays the lovers sequence: a randomly picked pawn is brought to the active pawn's tile, then the
 * turn passes. LoverCo runs inside WithFades, so each Hold in it ends when the screen goes dark,
 * and pawns and camera are moved at that moment. Pull hands the turn's active role to the pulled
 * pawn.
 */
namespace BoardGame;

// The heart that pulls another pawn on to the active pawn's tile.
public sealed partial class CS_GameManager
{
    const float HeartHeight = 4;

    public required CS_HeartTileAnim heartEffect;

    public void Lover() => Run(WithFades(LoverCo()));

    IEnumerable<Wait> LoverCo()
    {
        var suitor = currentActivePlayer;
        ShowFace();
        yield return Wait.Seconds(0.5f);

        loversClip.Play();
        Effects.Hearts().PlayAt(suitor.Node.Position + V(0, 2, 0), 2);
        // Leaves out the suitor and pawns that share its tile. With nobody left, the turn passes
        // without a pull.
        var candidates = playerList.FindAll(pawn => pawn.targetTile != suitor.targetTile);
        if (candidates.Count > 0) yield return Wait.For(Pull(Rng.Rules.Pick(candidates), suitor));
        Hub.PlayerPassing.Raise();
    }

    IEnumerable<Wait> Pull(Pawn throwedPlayer, Pawn suitor)
    {
        var tile = suitor.targetTile;
        basicCameraFollow.Detach(suitor);
        suitor.actualize = false;
        TurnTo(throwedPlayer);
        yield return Wait.For(Settle(0.5f));

        basicCameraFollow.Detach(throwedPlayer);
        throwedPlayer.actualize = false;
        throwedPlayer.animator.SetTrigger("good");
        heartEffect.Node.At(throwedPlayer.Node.Position + V(0, HeartHeight, 0)).Show();
        // Showing the heart starts its timer: at the default 0.5 seconds it starts the fade, which
        // is dark 0.3 seconds later and ends this wait.
        yield return Hold();

        heartEffect.Node.Hide();
        suitor.Node.Position = tile.Node.Position + tile.listaPosiblesPosiciones[2];
        suitor.FaceTile();
        TurnTo(suitor);
        basicCameraFollow.Cut();
        yield return Wait.Seconds(0.25f);

        HangOver(currentActivePlayer = throwedPlayer, tile);
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(Drop(throwedPlayer, within: 0.05f));

        suitor.animator.SetTrigger("good");
        Effects.Hearts().PlayAt(tile.Node.Position + V(1, 2, -1), 2);
        yield return Wait.Seconds(0.5f);

        throwedPlayer.LetBalloonGo();
        suitor.actualize = true;
        TurnTo(suitor);
    }
}
