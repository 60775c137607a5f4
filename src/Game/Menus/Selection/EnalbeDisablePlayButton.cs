/// <summary>Shows the play button while somebody is seated, and until then the hint on how to sit down.</summary>
public sealed class EnalbeDisablePlayButton(CharacterSelectorSpot[] characterSelectorSpots, Node playButton, Node hint) : Component
{
    protected override void OnFrame()
    {
        playButton.Active = Array.Exists(characterSelectorSpots, static seat => seat.IsTaken);
        hint.Active = !playButton.Active;
    }
}
