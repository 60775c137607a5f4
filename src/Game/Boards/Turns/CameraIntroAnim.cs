namespace BoardGame;

/// <summary>The fly-over that opens a party; the first turn starts when it ends.</summary>
public sealed class CameraIntroAnim : Component
{
    const float Seconds = 6.5f, Linger = 0.7f;

    /// <summary>Returns the hidden camera, which flies through the views when it is shown, with the board's name over them.</summary>
    public static Node Build(Node stage, Maps map, params View[] views)
    {
        var node = stage.Child("Intro camera").Hidden();
        var gaze = node.Child("Gaze");
        Vector3[] places = [.. views.Select(view => view.Position)], sights = [.. views.Select(view => view.Position + view.Forward * 30)];
        var eye = node.Child("Eye").With(new VirtualCamera { Priority = BoardCameras.maxPrio + 1, BlendSeconds = 0, LookAt = gaze });
        node.Ribbon(BoardCard.Of(map).NameCode, 900, Purple).Anchored(Anchors.Bottom, 0, 130).SpringsOpen(Linger);

        var flight = new Clip("Fly over", Seconds).Pose(time =>
        {
            float share = Ease(Linger, Seconds, time);
            (eye.Position, gaze.Position) = (Spline(places, share), Spline(sights, share));
        });
        return node.With(new Animator(flight.AtEnd(node.Add(new CameraIntroAnim()).EndAnim)));
    }

    public void EndAnim()
    {
        Node.Hide();
        DiceBoard.Current.StartGame();
    }
}
