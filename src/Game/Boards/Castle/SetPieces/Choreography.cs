namespace BoardGame;

/// <summary>The moves that set pieces are written in. Each takes the anchor over from its start, so they are listed in order.</summary>
static class Choreography
{
    public const float LeapSeconds = MonsterRig.JumpLength;

    /// <summary>The yaw of a pawn that looks at the camera.</summary>
    public const float Front = 180;

    extension(Clip clip)
    {
        public Clip Ride(SetPiece piece, float start, Func<float, Vector3> placeAt) => clip.Pose(time =>
        {
            if (time >= start) piece.anchorZone.Position = placeAt(time);
        });

        public Clip Stroll(SetPiece piece, float start, float end, Vector3 from, Vector3 to) =>
            clip.Head(piece, start, end, from, to).Event(start, piece.PlayerWalk).Event(end, piece.PlayerStop);

        /// <summary>Only the straight line: the monster's own jump makes the arc.</summary>
        public Clip Leap(SetPiece piece, float start, Vector3 from, Vector3 to) =>
            clip.Head(piece, start, start + LeapSeconds, from, to).Event(start, piece.PlayerStop).Event(start, piece.PlayerJump);

        /// <summary>Turns the pawn to the camera.</summary>
        public Clip FaceFront(SetPiece piece, float start) => clip.Pose(time =>
            piece.anchorZone.Rotation = Quaternion.Slerp(piece.anchorZone.Rotation, Euler(0, Front, 0), Ease(start, start + 0.3f, time)));

        Clip Head(SetPiece piece, float start, float end, Vector3 from, Vector3 to) => clip
            .Ride(piece, start, time => Vector3.Lerp(from, to, Clamp01((time - start) / (end - start))))
            .Pose(time =>
            {
                if (time >= start) piece.anchorZone.Rotation = LookRotation(FlatDirection(to - from));
            });
    }

    /// <summary>Gives the end of a path its transfer: a leap on to a seat, and then whatever the script adds.</summary>
    public static void Transfer(Node stage, CS_Tile end, Vector3 seat, float seconds, Action<Clip, SetPiece> script)
    {
        var piece = end.changePathAnimation = new(stage.Child("Anchor"), end.targetTile!.pathId);
        var clip = new Clip("Cross", seconds).Leap(piece, 0, end.Node.Position, seat).FaceFront(piece, LeapSeconds);
        script(clip.Event(LeapSeconds, piece.ChangeToCamera), piece);
        stage.Child("Transfer").Hidden().With(piece, new Animator(clip.AtEnd(piece.ReturnControll)));
    }
}
