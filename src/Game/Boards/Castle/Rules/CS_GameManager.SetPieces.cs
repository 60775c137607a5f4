/*
 * Runs the castle's set pieces as sequences on the board. Carry attaches the active pawn to a
 * piece's anchor, and Hold then waits on changingPathAnim until the piece calls ReturnControll.
 * After a ride to another path, CarryTo records the new tile. The sequences end by showing the
 * pawn's face and raising PlayerPassing, which must come last for the pawn's state to be settled.
 */
namespace BoardGame;

// The jails, the drawbridge and the lift. Each sequence starts its set piece, and waits until that returns control.
public sealed partial class CS_GameManager
{
    const int JailPath = 1, WallPath = 2;
    const float SecondsToTakeIn = 2.5f, CageLingers = 0.5f;

    /// <summary>The cage that drops on the spot, and the one that is flown to the dungeon.</summary>
    public required CS_JailController jailController, jailPathChangeController;

    public required CS_PathChangeJailFunctions pathChangeJailFunctions;
    public required CS_PathChangeWallFunctions pathChangeWallFunctions;

    public void SimpleJail() => Run(SimpleJailCO());

    public void MoveToJail(CS_Tile targetTile) => Run(MoveToJailCo(targetTile));

    public void ChangePathFromTo(CS_Tile targetTile)
    {
        // The target's path picks the carrier: 2 takes the lift, 1 the drawbridge, and with any
        // other path the turn passes at once.
        if (targetTile.pathId == WallPath) Run(ChangePathFromToCoWall(targetTile));
        else if (targetTile.pathId == JailPath) Run(ChangePathFromToJailPathCo(targetTile));
        else Hub.PlayerPassing.Raise();
    }

    /// <summary>Lends the active pawn to a set piece, and takes it back wherever that leaves it.</summary>
    public IEnumerable<Wait> Carry(SetPiece piece)
    {
        var pawn = currentActivePlayer;
        piece.Node.Show();
        piece.anchorZone.Attach(pawn.Node).At(Vector3.Zero).Turned(0);
        yield return Hold();
        TakeBack(pawn);
    }

    IEnumerable<Wait> SimpleJailCO()
    {
        // Showing the cage runs its OnEnable, which moves it to the active pawn's tile.
        jailController.Node.Show();
        yield return Hold();
        yield return Wait.For(Imprison(jailController));
    }

    IEnumerable<Wait> MoveToJailCo(CS_Tile targetTile)
    {
        yield return Wait.For(CarryTo(targetTile, jailPathChangeController));
        yield return Wait.For(Imprison(jailPathChangeController));
    }

    IEnumerable<Wait> ChangePathFromToCoWall(CS_Tile targetTile)
    {
        // The lift is already shown, so Show in Carry would not start it; the trigger does.
        pathChangeWallFunctions.LiftUp();
        yield return Wait.For(CarryTo(targetTile, pathChangeWallFunctions));
        yield return Wait.For(ShowFaceAndPass());
    }

    IEnumerable<Wait> ChangePathFromToJailPathCo(CS_Tile targetTile)
    {
        yield return Wait.For(CarryTo(targetTile, pathChangeJailFunctions));
        currentActivePlayer.animator.SetFloat("walk", 0);
        yield return Wait.For(ShowFaceAndPass());
    }

    IEnumerable<Wait> CarryTo(CS_Tile tile, SetPiece piece)
    {
        yield return Wait.For(Carry(piece));
        // Set before RecordTile, which reads targetTile to update the pawn's path and marker.
        currentActivePlayer.targetTile = tile;
        currentActivePlayer.RecordTile();
    }

    IEnumerable<Wait> Imprison(CS_JailController jail)
    {
        currentActivePlayer.Data.skipNextTurn = true;
        yield return Wait.For(ShowFaceAndPass());
        // The turn has already passed here, so the cage outlasts it by half a second.
        yield return Wait.Seconds(CageLingers);
        jail.Node.Hide();
    }

    IEnumerable<Wait> ShowFaceAndPass()
    {
        ShowFace();
        yield return Wait.Seconds(SecondsToTakeIn);
        Hub.PlayerPassing.Raise();
    }
}
